/*
 * Replaces the spline's points with a flat circle around the origin when Bake is called.
 */
namespace Florvane.Game;

/// <summary>Lays the spline on its node out as a circle.</summary>
public sealed class BakeCircleSpline : Component
{
    public int dotNumber { get; init; } = 6;
    public float radius { get; init; }

    public void Bake()
    {
        var spline = Node.Get<Spline>();
        // Gives one angle more than dotNumber, which must be at least 1. With 6, i runs from 0 to
        // 6, and the remainder takes 6 back to angle 0, so the last point repeats the first.
        var angles = Enumerable.Range(0, dotNumber + 1).Select(i => i % dotNumber * MathF.Tau / dotNumber);
        spline.Points = [.. angles.Select(angle => new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * radius)];
        spline.IsClosed = true;
    }
}
