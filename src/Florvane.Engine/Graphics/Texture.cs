namespace Florvane.Engine;

/// <summary>A picture. Its size is known without painting it.</summary>
/// <param name="paint">Gives premultiplied RGBA bytes, top row first.</param>
public class Texture(string name, int width, int height, Func<byte[]> paint) : Asset<byte[]>(name, paint)
{
    public static Texture White { get; } = new("white", 4, 4, () => [.. Enumerable.Repeat(byte.MaxValue, 4 * 4 * 4)]);

    public int Width => width;
    public int Height => height;

    /// <summary>Tiles outside 0..1. Other small pictures are packed into shared atlases by the renderer.</summary>
    public bool Repeats { get; init; }
}
