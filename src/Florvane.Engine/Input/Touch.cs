namespace Florvane.Engine;

/// <summary>The finger in one frame, in <see cref="Screen"/> units.</summary>
public readonly record struct Touch(TouchPhase Phase, Vector2 Position, Vector2 Delta)
{
    /// <summary>The finger was taken away, by a loss of focus for example, so its end is no click.</summary>
    public bool IsCancelled { get; init; }
}

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
}
