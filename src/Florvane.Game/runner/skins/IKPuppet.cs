namespace Florvane.Game;

/// <summary>Turns a figure's head after something, without looking up or down.</summary>
public sealed class IKPuppet : Component
{
    Node? followTarget;
    float height;

    /// <summary>A point in front of the face, at the height of the eyes.</summary>
    public required Node _LookTarget { get; init; }

    AnimationPlayer AnimationPlayer => field ??= Node.GetInChildren<AnimationPlayer>();

    public void EnableIK() => AnimationPlayer.LookTarget = _LookTarget;

    public void ActiveIk(Node target)
    {
        EnableIK();
        followTarget = target;
    }

    public void DisplayIk() => AnimationPlayer.LookTarget = followTarget = null;

    protected override void OnCreate() => height = _LookTarget.Position.Y;

    protected override void OnLateFrame()
    {
        if (followTarget.IfAlive() is { } target) _LookTarget.Position = target.Position with { Y = height };
    }
}
