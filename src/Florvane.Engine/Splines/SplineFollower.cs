namespace Florvane.Engine;

/// <summary>Carries its node along a spline, to the end of an open one and round and round a closed one.</summary>
public sealed class SplineFollower : Component
{
    public required Spline Spline { get; set; }
    public float Speed { get; set; } = 1;
    public float Percent { get; set; }

    /// <summary>To the right of the spline (x) and above it (y).</summary>
    public Vector2 Offset { get; set; }

    protected override void OnFrame()
    {
        var sample = Spline.At(Percent * Spline.Length + Speed * Time.Delta);
        Percent = sample.Percent;
        Node.Position = sample.Beside(Offset);
        Node.Rotation = sample.Rotation;
    }
}
