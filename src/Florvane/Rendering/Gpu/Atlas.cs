using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texture = Florvane.Engine.Texture;

namespace Florvane;

/// <summary>Small pictures packed on the shelves of one texture, so that a whole screen of them is one draw call.</summary>
sealed class Atlas(GL gl, int width) : IDisposable
{
    const int Height = 2048, Mips = 3, LargestSide = 1024, LargestArea = 512 * 384;

    // One pixel of the smallest mip. Cells are aligned to it and padded by it, so no mip mixes two pictures.
    const int Grain = 1 << Mips;

    // If one screen fills even a fresh atlas, the rest stay textures of their own rather than being repacked in every frame.
    const int FewestFramesBetweenRestarts = 60;

    // The atlas starts afresh while there is still room for what a frame may add.
    const int SpareHeight = 160;

    // What padding adds to a side of a cell, at most: a grain at either end and the rounding up to whole grains, doubled for a
    // picture packed at half its size.
    const int MostPadding = 6 * Grain;

    readonly GpuTexture page = new(gl, new(width, Height), Mips);
    readonly Dictionary<Texture, (Rect Area, int Halvings)> places = [];
    readonly List<(int Top, int Height, int Used)> shelves = [];
    // Room for the largest cell, so that packing a picture in play never allocates.
    readonly uint[] cell = new uint[(LargestSide + MostPadding) * (LargestArea / LargestSide + MostPadding)];
    int framesSinceRestart = FewestFramesBetweenRestarts, cells;
    bool isFull;

    public int Width => width;
    public uint Handle => page.Handle;

    public static bool Suits(Texture texture) => texture is { Repeats: false, Width: <= LargestSide, Height: <= LargestSide } and not RenderTexture
        && texture.Width * texture.Height <= LargestArea;

    /// <summary>Where the picture lies, in texture coordinates; none when there is no room.</summary>
    /// <param name="isSmall">It is shown so small that its largest mip would not be read, and need not take up room.</param>
    public Rect? Place(Texture texture, bool isSmall)
    {
        int halvings = isSmall ? 1 : 0;
        if (places.TryGetValue(texture, out var place) && place.Halvings <= halvings) return place.Area;
        var size = new PixelSize(Padded(texture.Width >> halvings), Padded(texture.Height >> halvings));
        if (Reserve(size) is not var (x, y)) return null;
        cells++;
        GpuLedger.Note(GpuKind.AtlasCell, 1);
        Upload(texture, halvings, x, y, size);
        Vector2 whole = new(Width, Height), corner = new(x + Grain, y + Grain);
        var area = Rect.Between(corner / whole, (corner + new Vector2(texture.Width, texture.Height) / (1 << halvings)) / whole);
        places[texture] = (area, halvings);
        return area;
    }

    /// <summary>Empties a full atlas. What is still in use comes back as it is drawn.</summary>
    public void EndFrame()
    {
        if (++framesSinceRestart < FewestFramesBetweenRestarts || !isFull) return;
        (framesSinceRestart, isFull) = (0, false);
        Empty();
    }

    public void Dispose()
    {
        Empty();
        page.Dispose();
    }

    void Empty()
    {
        places.Clear();
        shelves.Clear();
        GpuLedger.Note(GpuKind.AtlasCell, -cells);
        cells = 0;
    }

    static int Padded(int length) => (length + Grain - 1) / Grain * Grain + 2 * Grain;

    (int X, int Y)? Reserve(PixelSize size)
    {
        foreach (ref var shelf in CollectionsMarshal.AsSpan(shelves))
            if (shelf.Height >= size.Height && shelf.Height <= size.Height * 3 / 2 && shelf.Used + size.Width <= Width)
                return ((shelf.Used += size.Width) - size.Width, shelf.Top);

        int top = shelves.Count == 0 ? 0 : shelves[^1].Top + shelves[^1].Height;
        isFull |= top + size.Height > Height - SpareHeight;
        if (top + size.Height > Height) return null;
        shelves.Add((top, size.Height, size.Width));
        return (0, top);
    }

    void Upload(Texture texture, int halvings, int x, int y, PixelSize size)
    {
        size = new(size.Width << halvings, size.Height << halvings);
        int padding = Grain << halvings;
        var pixels = MemoryMarshal.Cast<byte, uint>(texture.Pixels());
        for (int row = 0; row < size.Height; row++)
        {
            // The padding repeats the picture's edge.
            var from = pixels.Slice(Math.Clamp(row - padding, 0, texture.Height - 1) * texture.Width, texture.Width);
            var to = cell.AsSpan(row * size.Width, size.Width);
            to[..padding].Fill(from[0]);
            from.CopyTo(to[padding..]);
            to[(padding + from.Length)..].Fill(from[^1]);
        }
        for (int level = 0; level <= Mips; level++)
        {
            if (level + halvings > 0) size = HalveCell(size);
            page.Write(level, x >> level, y >> level, size, MemoryMarshal.AsBytes(cell.AsSpan()));
        }
    }

    PixelSize HalveCell(PixelSize size)
    {
        var half = new PixelSize(size.Width / 2, size.Height / 2);
        for (int y = 0; y < half.Height; y++)
            for (int x = 0, upper = 2 * y * size.Width, lower = upper + size.Width; x < half.Width; x++, upper += 2, lower += 2)
                cell[y * half.Width + x] = Mean(cell[upper], cell[upper + 1], cell[lower], cell[lower + 1]);
        return half;
    }

    // Two channels at a time, each with room to carry.
    static uint Mean(uint a, uint b, uint c, uint d)
    {
        const uint Lanes = 0x00FF00FF, Half = 0x00020002;
        return Pair(0) | Pair(8) << 8;

        uint Pair(int shift) => ((a >> shift & Lanes) + (b >> shift & Lanes) + (c >> shift & Lanes) + (d >> shift & Lanes) + Half) >> 2 & Lanes;
    }
}
