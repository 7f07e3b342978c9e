namespace Florvane.Game;

/// <summary>Plays the animations of the picture on its node in turn, one for each press of U.</summary>
public sealed class TestSkeleton : Component
{
    int next;

    public IReadOnlyList<string> animations { get; init; } = ["idle", "intro", "animation"];

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.U)) Node.Get<AnimatedPicture>().Play(animations[next++ % animations.Count]);
    }
}
