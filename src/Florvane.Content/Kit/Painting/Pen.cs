using SkiaSharp;

namespace Florvane.Content;

/// <summary>Paints figures in the game's manner: plump, lit from above and edged in ink.</summary>
public sealed class Pen(SKCanvas canvas)
{
    /// <summary>The width of the ink around a solid.</summary>
    public float Edge { get; set; } = 4;

    public SKCanvas Canvas => canvas;

    /// <summary>A flat patch.</summary>
    public Pen Fill(Figure2D figure, Color color) => Draw(figure, new() { Color = ToSkia(color) });

    /// <summary>A patch that blends between colours from its top to its bottom.</summary>
    public Pen Fade(Figure2D figure, params Color[] colors)
    {
        var box = figure.Path.TightBounds;
        using var shader =
            SKShader.CreateLinearGradient(new(0, box.Top), new(0, box.Bottom), [.. colors.Select(ToSkia)], SKShaderTileMode.Clamp);
        return Draw(figure, new() { Shader = shader });
    }

    /// <summary>A patch that blends between colours from its middle outwards.</summary>
    public Pen Radiate(Figure2D figure, params Color[] colors)
    {
        var box = figure.Path.TightBounds;
        float radius = MathF.Max(box.Width, box.Height) / 2;
        using var shader =
            SKShader.CreateRadialGradient(new(box.MidX, box.MidY), radius, [.. colors.Select(ToSkia)], SKShaderTileMode.Clamp);
        return Draw(figure, new() { Shader = shader });
    }

    /// <summary>A thing with a body: an ink edge, light on top and a shaded underside.</summary>
    public Pen Solid(Figure2D figure, Color color)
    {
        float depth = MathF.Min(figure.Path.TightBounds.Height * 0.1f, Edge * 1.4f);
        Line(figure, Palette.Ink, Edge * 2).Fill(figure, Shade(color));
        return Inside(figure, () => Fade(figure.Moved(0, -depth), color.Lighter(0.28f), color, color));
    }

    public Pen Line(Figure2D figure, Color color, float width) => Draw(figure, Stroke(color, width));

    /// <summary>A line with an ink edge.</summary>
    public Pen Rod(Figure2D figure, Color color, float width) => Line(figure, Palette.Ink, width + Edge * 2).Line(figure, color, width);

    /// <summary>A glint along a line.</summary>
    public Pen Shine(Figure2D figure, float width = 4.5f) => Line(figure, Color.White.WithAlpha(0.8f), width);

    /// <summary>Paints only within a figure.</summary>
    public Pen Inside(Figure2D figure, Action paint) => Aside(() => canvas.ClipPath(figure.Path, antialias: true), paint);

    /// <summary>Paints a drawing made for a box of 100 at another place, size and angle.</summary>
    public Pen Stamp(Action<Pen> drawing, float x, float y, float size, float degrees = 0) => Aside(
        () =>
        {
            canvas.Translate(x, y);
            canvas.RotateDegrees(degrees);
            canvas.Scale(size / 100);
            canvas.Translate(-50, -50);
        },
        () => drawing(new(canvas) { Edge = Edge * MathF.Sqrt(100 / size) }));

    /// <summary>A colour on the side away from the light, where everything leans to violet.</summary>
    public static Color Shade(Color color) => color * 0xCFC2DE;

    public static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    internal static SKPaint Stroke(Color color, float width) => new()
    {
        Color = ToSkia(color),
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    Pen Aside(Action prepare, Action paint)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        prepare();
        paint();
        return this;
    }

    Pen Draw(Figure2D figure, SKPaint paint)
    {
        using (paint)
        {
            paint.IsAntialias = true;
            canvas.DrawPath(figure.Path, paint);
        }
        return this;
    }
}
