namespace Florvane.Engine;

/// <summary>A place on a spline, in the world. <paramref name="Percent"/> is its share of the length, from 0 to 1.</summary>
public readonly record struct SplineSample(Vector3 Position, Vector3 Forward, float Percent)
{
    public Vector3 Right => Vector3.Cross(Vector3.Up, Forward).Normalized;
    public Vector3 Up => Vector3.Cross(Forward, Right);
    public Quaternion Rotation => Quaternion.LookRotation(Forward);

    /// <summary>The point so far to the right of the spline (x) and above it (y).</summary>
    public Vector3 Beside(Vector2 offset) => Position + Right * offset.X + Up * offset.Y;
}
