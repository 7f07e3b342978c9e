namespace Florvane.Engine;

/// <summary>A straight edge on the ground.</summary>
readonly record struct Segment(Vector2 A, Vector2 B)
{
    public Vector2 Nearest(Vector2 point) =>
        Vector2.Lerp(A, B, Maths.Clamp01(Vector2.Dot(point - A, B - A) / MathF.Max(Vector2.DistanceSquared(A, B), 1e-12f)));

    /// <summary>Positive for a point to the left of the way from A to B, negative to its right.</summary>
    public float Side(Vector2 point) => (B.X - A.X) * (point.Y - A.Y) - (B.Y - A.Y) * (point.X - A.X);
}
