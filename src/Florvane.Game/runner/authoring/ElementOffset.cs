namespace Florvane.Game;

/// <summary>Holds a piece of a track at a distance along the path.</summary>
public sealed class ElementOffset : Component
{
    public float distance { get; set; }
    public float roadLength { get; private set; } = -1;

    public void UpdatePoint(Spline? path)
    {
        if (path is null) return;
        roadLength = path.Length;
        distance = Math.Clamp(distance, 0, roadLength);
        var splineSample = path.At(distance);
        (Node.Position, Node.Rotation) = (splineSample.Position, splineSample.Rotation);
    }
}
