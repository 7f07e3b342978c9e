namespace Florvane;

/// <summary>Where the picture lies in a window, in pixels from the bottom left corner.</summary>
public readonly record struct Viewport(int X, int Y, PixelSize Size)
{
    Vector2 Corner => new(X, Y);
    Vector2 PixelsPerUnit => new Vector2(Size.Width, Size.Height) / Screen.Size;

    /// <summary>The largest picture of the game's proportions that fits, centred.</summary>
    public static Viewport Letterboxed(PixelSize window)
    {
        float scale = MathF.Min(window.Width / Screen.Width, window.Height / Screen.Height);
        var size = new PixelSize(Math.Max(Maths.Round(Screen.Width * scale), 1), Math.Max(Maths.Round(Screen.Height * scale), 1));
        return new((window.Width - size.Width) / 2, (window.Height - size.Height) / 2, size);
    }

    public Vector2 ToScreen(Vector2 pixel) => (pixel - Corner) / PixelsPerUnit;

    public Vector2 ToPixels(Vector2 point) => point * PixelsPerUnit + Corner;
}
