namespace Florvane.Game;

/// <summary>The root of one day's track. The road and everything on it are its children, and go when it goes.</summary>
public sealed class Level : Component
{
    /// <summary>The centre line. Its first point lies behind the start, and its second is the start.</summary>
    public required Spline Path { get; init; }

    public Vector3 PlayerStartPosition => Path.Points[1];
    public Vector3 StartDirection => Path.Points[1] - Path.Points[0];
}
