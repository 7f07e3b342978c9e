/*
 * Draws a 128 by 128 icon in memory and offers it as a texture. Picture hands the texture Paint as
 * the source of its pixels. Paint works outward from the centre and from back to front: the tile,
 * the petals, then the hub.
 */
using SkiaSharp;

namespace Florvane.Content;

/// <summary>The game's mark: a flower that is also a pinwheel.</summary>
public static class AppIcon
{
    const int Size = 128;

    static readonly SKColor Ink = 0xFF2B2150;
    static readonly SKColor[] Petals = [0xFFFF5C8A, 0xFFFF9F2E, 0xFF6BD94A, 0xFFFFFFFF, 0xFF9B6BFF];

    public static Texture Picture { get; } = new("app icon", Size, Size, Paint);

    static byte[] Paint()
    {
        using var bitmap = new SKBitmap(new SKImageInfo(Size, Size, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        using var fill = new SKPaint { IsAntialias = true, Color = 0xFF4FB8FF };
        using var edge = new SKPaint { IsAntialias = true, Color = Ink, IsStroke = true, StrokeWidth = 5, StrokeJoin = SKStrokeJoin.Round };
        using var petal = SKPath.ParseSvgPathData("M0 0 C-24 -16 -20 -48 14 -50 C10 -36 30 -20 0 0 Z");

        canvas.Clear();
        // With the origin in the middle the tile runs from -61 to 61, and half of its 5 wide
        // outline takes it to 63.5, just inside the edge at 64.
        canvas.Translate(Size / 2, Size / 2);
        foreach (var paint in (SKPaint[])[fill, edge]) canvas.DrawRoundRect(-61, -61, 122, 122, 28, 28, paint);
        foreach (var colour in Petals)
        {
            fill.Color = colour;
            foreach (var paint in (SKPaint[])[fill, edge]) canvas.DrawPath(petal, paint);
            // The canvas turns and the path stays as it is: five colours give 72 degrees a step,
            // so the count of Petals alone sets the spacing.
            canvas.RotateDegrees(360f / Petals.Length);
        }
        fill.Color = 0xFFFFD83D;
        foreach (var paint in (SKPaint[])[fill, edge]) canvas.DrawCircle(0, 0, 13, paint);
        return bitmap.Bytes;
    }
}
