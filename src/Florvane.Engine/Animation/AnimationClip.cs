namespace Florvane.Engine;

/// <summary>Moves the bones of a pose, which starts at rest, to where they are at <paramref name="phase"/> (0 to 1) of a clip.</summary>
public delegate void PoseFunction(float phase, Span<BonePose> pose);

/// <summary>A motion, as a function of time. Clips are shared and never change.</summary>
public sealed record AnimationClip(string Name, float Length, PoseFunction Pose)
{
    public bool Loops { get; init; }
    public IReadOnlyList<ClipEvent> Events { get; init; } = [];
}

/// <summary>A named moment of a clip, in seconds from its start.</summary>
public readonly record struct ClipEvent(string Name, float Time);
