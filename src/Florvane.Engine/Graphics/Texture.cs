using System.IO.Compression;

namespace Florvane.Engine;

/// <summary>
/// A picture. Its size is known without painting it. It is kept compressed, since it is read only on its way to the card.
/// </summary>
/// <param name="paint">Gives premultiplied RGBA bytes, top row first.</param>
public class Texture(string name, int width, int height, Func<byte[]> paint) : Asset<byte[]>(name, () => Compress(paint()))
{
    const int UsualLongest = 660 * 660 * 4;

    [ThreadStatic]
    static byte[]? unpacked;

    public static Texture White { get; } = new("white", 4, 4, () => [.. Enumerable.Repeat(byte.MaxValue, 4 * 4 * 4)]);

    public int Width => width;
    public int Height => height;

    /// <summary>Tiles outside 0..1. Other small pictures are packed into shared atlases by the renderer.</summary>
    public bool Repeats { get; init; }

    /// <summary>The bytes that were painted. They last until this thread asks for those of another picture.</summary>
    public ReadOnlySpan<byte> Pixels()
    {
        int length = Width * Height * 4;
        if (unpacked is null || unpacked.Length < length) unpacked = new byte[Math.Max(length, UsualLongest)];
        BrotliDecoder.TryDecompress(Data, unpacked, out _);
        return unpacked.AsSpan(0, length);
    }

    static byte[] Compress(byte[] pixels)
    {
        const int Quickest = 1, Window = 18;
        var packed = new byte[BrotliEncoder.GetMaxCompressedLength(pixels.Length)];
        BrotliEncoder.TryCompress(pixels, packed, out int length, Quickest, Window);
        return packed[..length];
    }
}
