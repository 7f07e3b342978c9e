using System.IO.Compression;

namespace Florvane.Engine;

/// <summary>
/// A picture. Its size is known without painting it. It is kept compressed, since it is read only on its way to the card.
/// </summary>
/// <param name="paint">Gives premultiplied RGBA bytes, top row first.</param>
public class Texture(string name, int width, int height, Func<byte[]> paint) : Asset<byte[]>(name, () => Compress(paint()))
{
    public static Texture White { get; } = new("white", 4, 4, () => [.. Enumerable.Repeat(byte.MaxValue, 4 * 4 * 4)]);

    public int Width => width;
    public int Height => height;

    /// <summary>Tiles outside 0..1. Other small pictures are packed into shared atlases by the renderer.</summary>
    public bool Repeats { get; init; }

    /// <summary>The bytes that were painted, in <paramref name="buffer"/> if one is given.</summary>
    public Span<byte> Pixels(byte[]? buffer = null)
    {
        var pixels = (buffer ?? new byte[Width * Height * 4]).AsSpan(0, Width * Height * 4);
        BrotliDecoder.TryDecompress(Data, pixels, out _);
        return pixels;
    }

    static byte[] Compress(byte[] pixels)
    {
        const int Quickest = 1, Window = 18;
        var packed = new byte[BrotliEncoder.GetMaxCompressedLength(pixels.Length)];
        BrotliEncoder.TryCompress(pixels, packed, out int length, Quickest, Window);
        return packed[..length];
    }
}
