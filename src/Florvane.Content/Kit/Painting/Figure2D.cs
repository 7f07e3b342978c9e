using SkiaSharp;

namespace Florvane.Content;

/// <summary>A flat outline, y down. A string converts to one as SVG path data; | joins, &amp; overlaps and - cuts.</summary>
public sealed class Figure2D(SKPath path)
{
    // Icons are drawn in a box of 100, and turn and scale about its middle.
    const float Middle = 50;

    public SKPath Path => path;

    public static implicit operator Figure2D(string svg) =>
        new(SKPath.ParseSvgPathData(svg) ?? throw new FormatException($"Bad path: {svg}"));

    public static Figure2D operator |(Figure2D a, Figure2D b) => new(a.Path.Op(b.Path, SKPathOp.Union));

    public static Figure2D operator &(Figure2D a, Figure2D b) => new(a.Path.Op(b.Path, SKPathOp.Intersect));

    public static Figure2D operator -(Figure2D a, Figure2D b) => new(a.Path.Op(b.Path, SKPathOp.Difference));

    public static Figure2D Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static Figure2D Oval(float x, float y, float halfWidth, float halfHeight) =>
        Built(builder => builder.AddOval(new(x - halfWidth, y - halfHeight, x + halfWidth, y + halfHeight)));

    public static Figure2D Box(float left, float top, float width, float height, float round = 0) =>
        Built(builder => builder.AddRoundRect(SKRect.Create(left, top, width, height), round, round));

    /// <param name="waist">How far the notches reach out, as a share of the radius.</param>
    public static Figure2D Star(float x, float y, float radius, int points = 5, float waist = 0.52f) => Built(builder => builder.AddPoly(
    [
        .. Enumerable.Range(0, points * 2).Select(i =>
        {
            var (sin, cos) = MathF.SinCos(i * MathF.PI / points);
            float reach = i % 2 == 0 ? radius : radius * waist;
            return new SKPoint(x + sin * reach, y - cos * reach);
        }),
    ]));

    /// <summary>Turns clockwise.</summary>
    public Figure2D Turned(float degrees, float x = Middle, float y = Middle) => Through(SKMatrix.CreateRotationDegrees(degrees, x, y));

    public Figure2D Scaled(float scale, float x = Middle, float y = Middle) => Through(SKMatrix.CreateScale(scale, scale, x, y));

    public Figure2D Mirrored(float x = Middle) => Through(SKMatrix.CreateScale(-1, 1, x, 0));

    public Figure2D Moved(float x, float y) => Through(SKMatrix.CreateTranslation(x, y));

    /// <summary>The figure joined with its copies all round a point.</summary>
    public Figure2D Around(int copies, float x = Middle, float y = Middle) =>
        Enumerable.Range(0, copies).Select(i => Turned(360f * i / copies, x, y)).Aggregate((a, b) => a | b);

    /// <summary>What a round pen of this width covers along the outline.</summary>
    public Figure2D Thick(float width)
    {
        const float Precision = 8;
        using var pen = Pen.Stroke(Color.White, width);
        return new(pen.GetFillPath(path, Precision));
    }

    /// <summary>Grown on all sides, which rounds its corners.</summary>
    public Figure2D Puffed(float amount) => this | Thick(amount * 2);

    Figure2D Through(SKMatrix matrix) => Built(builder => builder.AddPath(path, in matrix), path.FillType);

    static Figure2D Built(Action<SKPathBuilder> build, SKPathFillType fill = SKPathFillType.Winding)
    {
        using var builder = new SKPathBuilder { FillType = fill };
        build(builder);
        return new(builder.Detach());
    }
}
