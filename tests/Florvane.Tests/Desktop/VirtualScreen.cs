/*
 * Runs a private Xvfb server and works it from outside: xdotool sends the mouse input, and pixels
 * are read straight from the framebuffer file that Xvfb keeps in a temporary folder. The
 * constructor waits for the server to name its display, and each later mouse action and grab
 * relies on that server and folder, so both live until Dispose.
 */
using System.Buffers.Binary;
using SkiaSharp;

namespace Florvane.Tests;

/// <summary>An X server of the test's own, whose pixels are in a file.</summary>
sealed class VirtualScreen : IDisposable
{
    readonly TemporaryFolder folder = new();
    readonly RealProcess server;
    readonly PixelSize size;

    public VirtualScreen(PixelSize size)
    {
        this.size = size;
        server = new("", "Xvfb", "-displayfd", "1", "-screen", "0", $"{size}x24", "-fbdir", folder.Path, "-nocursor", "-noreset");
        // With -displayfd 1, Xvfb picks a free display and prints its number once it is ready, so
        // this read is also the wait for start-up.
        Display = $":{server.ReadLine()}";
    }

    public string Display { get; }

    public void Click(Vector2 pixel) => Mouse([.. MoveTo(pixel), "click", "1"]);

    /// <summary>Moves the pointer with the button held, and leaves it held.</summary>
    public void DragTo(Vector2 pixel) => Mouse([.. MoveTo(pixel), "mousedown", "1"]);

    public SKBitmap Grab(Viewport area)
    {
        const int ColourCountAt = 76, BytesPerColour = 12;
        byte[] dump = File.ReadAllBytes(folder["Xvfb_screen0"]);
        // The dump is in XWD format: a big-endian header size, then the colour table, then the
        // pixels.
        int pixelsAt = BinaryPrimitives.ReadInt32BigEndian(dump)
            + BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(ColourCountAt)) * BytesPerColour;
        var picture = new SKBitmap(new SKImageInfo(area.Size.Width, area.Size.Height, SKColorType.Bgra8888, SKAlphaType.Opaque));
        for (int row = 0; row < picture.Height; row++)
            dump.AsSpan(pixelsAt + ((area.Y + row) * size.Width + area.X) * 4, picture.RowBytes)
                .CopyTo(picture.GetPixelSpan()[(row * picture.RowBytes)..]);
        return picture;
    }

    public void Dispose()
    {
        server.Dispose();
        folder.Dispose();
    }

    /// <summary>
    /// Callers count Y up from the bottom but X counts it down from the top, so on a screen 600
    /// high, Y 100 becomes 500.
    /// </summary>
    string[] MoveTo(Vector2 pixel) => ["mousemove", $"{(int)pixel.X}", $"{size.Height - (int)pixel.Y}"];

    void Mouse(string[] commands)
    {
        using var tool = new RealProcess(Display, "xdotool", commands);
        Assert.Equal(0, tool.AwaitExit().Code);
    }
}
