namespace Florvane.Engine;

/// <summary>Draws a texture as it is: a camera's picture, or a repeating pattern.</summary>
public sealed class RawImage : Graphic
{
    public Texture? Texture { get; set; }

    /// <summary>The part of the texture that is shown, from its bottom left.</summary>
    public Rect UvRect { get; set; } = Rect.Unit;

    public override void Draw(UiPainter painter)
    {
        if (Texture is not null) painter.Draw(Texture, Area, UvRect, Color);
    }
}
