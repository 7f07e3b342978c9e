/*
 * Draws pictures row by row into a grid, each above its label, and encodes the grid as one PNG.
 * All the work sits in the delegate given to the sheet, so nothing is drawn until the sheet's
 * bytes are asked for.
 */
using SkiaSharp;

namespace Florvane.Playtest;

/// <summary>Lays labelled pictures out in a grid.</summary>
public static class ContactSheet
{
    const int LabelHeight = 22;

    /// <summary>A PNG of square cells. Each picture is labelled with its texture's name.</summary>
    public static Sheet Of(string name, int columns, int cell, IEnumerable<Texture> pictures, bool silhouettes = false) =>
        new(name + ".png", () =>
    {
        // Walks the sequence once and on one thread, so whatever a caller's lazy query does for
        // each picture happens one at a time. The count is needed for the height.
        Texture[] all = [.. pictures];
        Parallel.ForEach(all, picture => picture.Make());
        // Rounds the rows up: 13 pictures in 6 columns need (13 + 5) / 6 = 3 rows.
        using var surface = SKSurface.Create(new SKImageInfo(columns * cell, (all.Length + columns - 1) / columns * (cell + LabelHeight)));
        using var font = new SKFont(SKTypeface.Default, 14);
        using var ink = new SKPaint { Color = new(0xFF2A1838), IsAntialias = true };
        // SrcIn keeps the alpha of the picture and replaces its colour, which leaves a black
        // shape.
        using var shadow = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(SKColors.Black, SKBlendMode.SrcIn) };
        surface.Canvas.Clear(new SKColor(0xFFCFE6F2));
        foreach (var (i, picture) in all.Index())
        {
            var box = SKRect.Create(i % columns * cell, i / columns * (cell + LabelHeight), cell, cell);
            using var image = SKImage.FromPixelCopy(new(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Premul),
                picture.Pixels());
            surface.Canvas.DrawImage(
                image, box.AspectFit(new(picture.Width, picture.Height)), new SKSamplingOptions(SKFilterMode.Linear),
                    silhouettes ? shadow : null);
            surface.Canvas.DrawText(picture.Name, box.MidX, box.Bottom + LabelHeight - 7, SKTextAlign.Center, font, ink);
        }
        using var snapshot = surface.Snapshot();
        using var png = snapshot.Encode();
        return png.ToArray();
    });
}
