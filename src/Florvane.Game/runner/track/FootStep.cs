/*
 * Plays a footstep whenever the run clip passes one of two marks.
 */
namespace Florvane.Game;

/// <summary>Sounds each foot of a figure's run clip as it comes down.</summary>
public sealed class FootStep : Component
{
    const float LeftFoot = 0.22155f, RightFoot = 0.55f, Volume = 0.2f;

    PlayerModel playerModel => field ??= Node.Get<PlayerModel>();

    protected override void OnLateFrame()
    {
        // A run clip with half the blend or less stays silent.
        if (playerModel.AnimationPlayer.Current is not { ClipShare: > 0.5f } state || !ReferenceEquals(state.Clip, playerModel.run)) return;
        // Steps back one frame: time 0.60, delta 0.02 and speed 1 give 0.58.
        float before = state.Time - Time.Delta * state.Speed;
        if (state.Passed(LeftFoot, before) || state.Passed(RightFoot, before)) Footstep();
    }

    static void Footstep() => SoundManager.Instance.PlayOneShot("Footstep", Volume);
}
