namespace Florvane.Game;

/// <summary>Holds a figure in the pose at a fraction of a clip.</summary>
public sealed class FramAnimations : Component
{
    public required AnimationClip clip { get; init; }
    public float t { get; set; }

    AnimationPlayer Animation => field ??= Node.GetInChildren<AnimationPlayer>();

    protected override void OnFrame()
    {
        var state = Animation.Current is { } current && ReferenceEquals(current.Clip, clip) ? current : Animation.Play(clip, fade: 0);
        (state.Time, state.Speed) = (t * clip.Length, 0);
    }
}
