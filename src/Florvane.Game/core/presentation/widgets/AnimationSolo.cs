namespace Florvane.Game;

/// <summary>Strikes a pose whenever it is shown, and then idles.</summary>
public sealed class AnimationSolo : Component
{
    public required ClipTransition Pose { get; init; }
    public required ClipTransition Idle { get; init; }

    protected override void OnEnable()
    {
        var animation = Node.GetInChildren<AnimationPlayer>();
        animation.Play(Pose).OnEnd(() => animation.Play(Idle));
    }
}
