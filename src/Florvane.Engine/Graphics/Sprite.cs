namespace Florvane.Engine;

/// <summary>A picture for the interface.</summary>
public sealed record Sprite(Texture Texture)
{
    /// <summary>Texture pixels that keep their shape when the picture is sliced: left, bottom, right, top.</summary>
    public Vector4 Border { get; init; }

    /// <summary>How many <see cref="Screen"/> units one texture pixel covers at the sprite's own size.</summary>
    public float UnitsPerPixel { get; init; } = 1;

    public string Name => Texture.Name;
    public Vector2 Size => new Vector2(Texture.Width, Texture.Height) * UnitsPerPixel;
}
