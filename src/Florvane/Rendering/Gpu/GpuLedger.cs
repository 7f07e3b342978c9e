namespace Florvane;

/// <summary>
/// Counts what lives on the graphics card, kind by kind, where it is made and deleted, so that a long game can show whether it lets
/// go of what it no longer draws.
/// </summary>
public static class GpuLedger
{
    /// <summary>What has not been drawn for this long is let go of, unless it lasts as long as the window.</summary>
    public const float IdleSecondsKept = 10;

    static readonly int[] Live = new int[Enum.GetValues<GpuKind>().Length];

    public static GpuCount Count => new(
        Live[(int)GpuKind.Texture],
        Live[(int)GpuKind.Buffer],
        Live[(int)GpuKind.VertexArray],
        Live[(int)GpuKind.Framebuffer],
        Live[(int)GpuKind.Program],
        Live[(int)GpuKind.AtlasCell]);

    internal static void Note(GpuKind kind, int change) => Interlocked.Add(ref Live[(int)kind], change);
}

/// <summary>How many of each kind of thing the graphics card holds for the game.</summary>
public sealed record GpuCount(int Textures, int Buffers, int VertexArrays, int Framebuffers, int Programs, int AtlasCells);

enum GpuKind
{
    Texture,
    Buffer,
    VertexArray,
    Framebuffer,
    Program,

    /// <summary>A picture packed into the atlas, which has no name on the card of its own.</summary>
    AtlasCell,
}
