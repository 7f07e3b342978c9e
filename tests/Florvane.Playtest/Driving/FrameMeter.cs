using System.Diagnostics;

namespace Florvane.Playtest;

/// <summary>
/// Notes what each frame of a driven game costs, leaving out the pilot's own work. Drawing is slow without a graphics card, so only
/// one frame in a few is shown in the real window, uncapped.
/// </summary>
sealed class FrameMeter : IDisposable
{
    const int FramesToOneShown = 5;

    readonly GameDriver game;
    readonly GameWindow window;
    readonly List<Sample> shown = new(2000);
    long startTime, startBytes, logicBytes;
    int frames;

    public FrameMeter(GameDriver game, GameWindow window)
    {
        this.game = game;
        this.window = window;
        game.Stepping += Begin;
        game.Stepped += End;
    }

    /// <summary>Medians, but for the mean of the bytes and the most of what was drawn.</summary>
    public object Figures => new
    {
        FrameMs = Percentile(0.5, sample => sample.FrameMs),
        FrameP99Ms = Percentile(0.99, sample => sample.FrameMs),
        LogicMs = Percentile(0.5, sample => sample.LogicMs),
        BytesPerFrame = logicBytes / frames + (int)shown.Average(sample => sample.DrawingBytes),
        DrawCalls = shown.Max(sample => sample.DrawCalls),
        Triangles = shown.Max(sample => sample.Triangles),
        FramesShown = shown.Count,
    };

    static long Allocated => GC.GetAllocatedBytesForCurrentThread();

    double ElapsedMs => Stopwatch.GetElapsedTime(startTime).TotalMilliseconds;

    public void Dispose()
    {
        game.Stepping -= Begin;
        game.Stepped -= End;
    }

    void Begin() => (startBytes, startTime) = (Allocated, Stopwatch.GetTimestamp());

    void End()
    {
        double logicMs = ElapsedMs;
        long afterLogic = Allocated;
        logicBytes += afterLogic - startBytes;
        if (frames++ % FramesToOneShown != 0) return;
        window.Present();
        shown.Add(new(logicMs, ElapsedMs, Allocated - afterLogic, window.Cost.DrawCalls, window.Cost.Triangles));
    }

    double Percentile(double share, Func<Sample, double> measure) =>
        Math.Round(shown.Select(measure).Order().ElementAt((int)(share * (shown.Count - 1))), 2);

    readonly record struct Sample(double LogicMs, double FrameMs, long DrawingBytes, int DrawCalls, int Triangles);
}
