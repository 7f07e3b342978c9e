using System.Runtime.InteropServices;

namespace Florvane.Engine;

/// <summary>
/// Gives the system back what the last scene and the making of assets left behind: the collector's free space and the graphics
/// driver's freed heap. It costs a short pause, so the game asks for it only while the screen is covered or still, and the window
/// gives it once that picture is shown.
/// </summary>
public static class MemoryRelief
{
    /// <summary>Long enough for one picture to be drawn and shown.</summary>
    const int LongestHoldMilliseconds = 200;

    /// <summary>glibc's M_TRIM_THRESHOLD and M_MMAP_THRESHOLD, and the sizes that the game gives them.</summary>
    const int TrimThreshold = -1, MappingThreshold = -3, SmallestMappedBlock = 4 << 20, MostFreeAtTop = 2 * SmallestMappedBlock;

    static readonly ManualResetEventSlim Given = new(initialState: true);
    static volatile bool isAsked;

    /// <summary>
    /// Asks for relief after the picture of this frame, which should show little that moves. What is made from now on waits for it,
    /// so that the new scene is not made on top of the old one's leavings.
    /// </summary>
    public static void Ask()
    {
        if (!App.IsDrawn) return;
        Given.Reset();
        isAsked = true;
    }

    /// <summary>For the window, after it has shown a picture.</summary>
    public static void GiveBackIfAsked()
    {
        if (!isAsked) return;
        isAsked = false;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        WithGlibc(static () => malloc_trim(0));
        Given.Set();
    }

    /// <summary>
    /// For the window, before it makes anything on the card. The software driver keeps pictures and the multisampled buffers of
    /// portraits in blocks of megabytes, which come and go with the screens. In mappings of their own they go back to the system
    /// when freed; in the heap they would leave holes that only a trim can return. Smaller blocks stay in the heap, as the ones
    /// made in every frame must, and the heap keeps some free room at its top, as glibc itself would with these sizes: given back
    /// at once, that room would be asked for again in the next frame.
    /// </summary>
    public static void MapLargeBlocksApart() => WithGlibc(static () =>
    {
        mallopt(MappingThreshold, SmallestMappedBlock);
        mallopt(TrimThreshold, MostFreeAtTop);
    });

    /// <summary>For the makers of assets. If no picture comes, the making goes on after a while all the same.</summary>
    internal static void AwaitRelief() => Given.Wait(LongestHoldMilliseconds);

    static void WithGlibc(Action call)
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            call();
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library other than glibc keeps its own counsel.
        }
    }

    [DllImport("libc")]
    static extern int malloc_trim(nuint keptAtTop);

    [DllImport("libc")]
    static extern int mallopt(int parameter, int value);
}
