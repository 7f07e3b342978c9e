namespace Florvane.Game;

/// <summary>A set of places; by default, its children.</summary>
public sealed class PointGroup : Component
{
    public IReadOnlyList<Node> points { get; set; } = [];

    public Vector3 GetRandomPosition() => Rng.Pick(points).Position;

    protected override void OnCreate()
    {
        if (points.Count == 0) points = [.. Node.Children];
    }
}
