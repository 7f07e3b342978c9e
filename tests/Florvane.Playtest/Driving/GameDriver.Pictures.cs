using SkiaSharp;

namespace Florvane.Playtest;

public sealed partial class GameDriver
{
    /// <summary>The game as it looks now. It needs a display, and a host that is drawn.</summary>
    public SKBitmap Picture(PixelSize? size = null)
    {
        if (!Host.IsDrawn) throw new InvalidOperationException($"Pictures need a host with {nameof(Host.IsDrawn)} set.");
        var picture = Photographer.Shared.Shoot(size ?? PixelSize.Standard);
        ThrowOnFault();
        return picture;
    }

    /// <summary>Saves <see cref="Picture"/> as a PNG, and says what drawing it cost.</summary>
    public FrameCost Screenshot(string path, PixelSize? size = null)
    {
        using var picture = Picture(size);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        picture.Encode(file, SKEncodedImageFormat.Png, 100);
        return Photographer.Shared.Cost with { };
    }
}
