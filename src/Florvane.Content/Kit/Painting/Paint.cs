using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Florvane.Content;

/// <summary>Makes sprites that are painted when they are first drawn.</summary>
public static class Paint
{
    const float IconBox = 100, IconSharpness = 2.4f;

    /// <summary>A picture drawn in a box of 100, named after the property that holds it.</summary>
    public static Sprite Icon(Action<Pen> drawing, [CallerMemberName] string name = "") =>
        Sprite(name, IconBox, IconBox, drawing, IconSharpness);

    /// <param name="sharpness">Pixels to a unit of the drawing.</param>
    public static Sprite Sprite(string name, float width, float height, Action<Pen> drawing, float sharpness = 1) =>
        new(Texture(name, width, height, drawing, sharpness)) { UnitsPerPixel = 1 / sharpness };

    public static Texture Texture(string name, float width, float height, Action<Pen> drawing, float sharpness = 1, bool repeats = false)
    {
        int columns = Maths.Round(width * sharpness), rows = Maths.Round(height * sharpness);
        var info = new SKImageInfo(columns, rows, SKColorType.Rgba8888, SKAlphaType.Premul);
        return new(name, info.Width, info.Height, Pixels) { Repeats = repeats };

        byte[] Pixels()
        {
            using var bitmap = new SKBitmap(info);
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear();
            canvas.Scale(sharpness);
            drawing(new(canvas));
            return bitmap.Bytes;
        }
    }
}
