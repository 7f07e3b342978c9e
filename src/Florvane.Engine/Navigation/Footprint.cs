namespace Florvane.Engine;

/// <summary>Outlines on the ground, as x and z around a node.</summary>
public static class Footprint
{
    public static Vector2[] Box(float width, float depth) => Outlines.Rectangle(width, depth);

    public static Vector2[] Circle(float radius)
    {
        int sides = Math.Clamp((int)(radius * 6), 10, 64);
        return [.. Enumerable.Range(0, sides)
            .Select(i => Vector2.Transform(new(radius, 0), Matrix3x2.CreateRotation(MathF.Tau * i / sides)))];
    }

    /// <summary>A band along a spline, around that spline's node.</summary>
    public static Vector2[] Road(Spline spline, float width, float stride = 2)
    {
        int steps = (int)MathF.Ceiling(spline.Length / stride);
        var cuts = Enumerable.Range(0, steps + 1).Select(i => spline.Evaluate((float)i / steps)).ToList();
        return [.. Side(width / 2), .. Side(-width / 2).Reverse()];

        IEnumerable<Vector2> Side(float offset) =>
            cuts.Select(cut => cut.Beside(new(offset, 0))).Select(point => (spline.Node?.InverseTransformPoint(point) ?? point).XZ);
    }
}
