namespace Florvane.Engine;

/// <summary>Polygons around the origin, to extrude or to paint.</summary>
public static class Outlines
{
    /// <summary>A point by its angle from +x towards +y.</summary>
    public static Vector2 Polar(float degrees, float radius = 1) =>
        new Vector2(MathF.Cos(degrees * Maths.DegToRad), MathF.Sin(degrees * Maths.DegToRad)) * radius;

    /// <summary>An outline whose radius depends on the angle, starting at the top.</summary>
    public static Vector2[] Radial(int count, Func<float, float> radiusAtDegrees) =>
        [.. Enumerable.Range(0, count).Select(i => 360f * i / count).Select(degrees => Polar(90 + degrees, radiusAtDegrees(degrees)))];

    public static Vector2[] Circle(float radius, int sides = 16) => Radial(sides, _ => radius);

    public static Vector2[] Rectangle(float width, float height) =>
        [new(-width / 2, -height / 2), new(width / 2, -height / 2), new(width / 2, height / 2), new(-width / 2, height / 2)];

    public static Vector2[] Star(float radius, float innerRadius, int points = 5) =>
        [.. Circle(1, points * 2).Select((point, i) => point * (i % 2 == 0 ? radius : innerRadius))];

    /// <summary>A door or a window with a round top, standing on y = 0.</summary>
    public static Vector2[] Arch(float width, float height) =>
        [new(-width / 2, 0), new(width / 2, 0), .. RoundShapes.Arc(new(0, height - width / 2), width / 2, 0, 180, 6)];

    public static Vector2[] Heart(float radius, int count = 20) =>
    [
        .. Enumerable.Range(0, count).Select(i => MathF.Tau * i / count).Select(t => radius / 16 * new Vector2(
            16 * MathF.Pow(MathF.Sin(t), 3),
            2.5f + 13 * MathF.Cos(t) - 5 * MathF.Cos(2 * t) - 2 * MathF.Cos(3 * t) - MathF.Cos(4 * t))),
    ];

    /// <summary>Reads numbers in pairs: x, y, x, y and so on.</summary>
    public static Vector2[] Of(params float[] pairs) => [.. pairs.Chunk(2).Select(pair => new Vector2(pair[0], pair[1]))];
}
