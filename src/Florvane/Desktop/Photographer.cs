using Silk.NET.OpenGL;
using SkiaSharp;

namespace Florvane;

/// <summary>Takes pictures of the current world through a window that is never shown.</summary>
public sealed class Photographer
{
    static readonly Lazy<Photographer> Only = new(() => new());

    readonly GlWindow window;
    readonly Renderer renderer;

    Photographer()
    {
        window = new(() => PixelSize.Standard, needsDisplay: false);
        renderer = new(window.Gl);
    }

    public static Photographer Shared => Only.Value;

    /// <summary>What the last picture cost.</summary>
    public FrameCost Cost => renderer.Cost;

    public SKBitmap Shoot(PixelSize size)
    {
        // Tests call from one thread after another.
        window.HoldContext(true);
        try
        {
            return Shoot(window.Gl, renderer, size);
        }
        finally
        {
            window.HoldContext(false);
        }
    }

    /// <summary>Turns a picture into a PNG file, and disposes of it.</summary>
    public static byte[] Png(SKBitmap picture)
    {
        using (picture)
        using (var png = picture.Encode(SKEncodedImageFormat.Png, 100))
            return png.ToArray();
    }

    internal static unsafe SKBitmap Shoot(GL gl, Renderer renderer, PixelSize size)
    {
        using var film = new Surface(gl, size);
        renderer.Draw(film.Framebuffer, new(0, 0, size));
        var (width, height) = size;
        var picture = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque));
        film.Bind();
        for (int row = 0; row < height; row++)
            gl.ReadPixels(0, height - 1 - row, (uint)width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, (void*)picture.GetAddress(0, row));
        return picture;
    }
}
