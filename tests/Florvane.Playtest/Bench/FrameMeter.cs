using System.Diagnostics;

namespace Florvane.Playtest;

/// <summary>Shows every frame of a driven game in the real window, uncapped, and notes what each cost. The pilot's own work is left out.</summary>
sealed class FrameMeter : IDisposable
{
    readonly GameDriver game;
    readonly GameWindow window;
    readonly List<Sample> samples = new(10_000);
    long startTime, startBytes;

    public FrameMeter(GameDriver game, GameWindow window)
    {
        (this.game, this.window) = (game, window);
        game.Stepping += Begin;
        game.Stepped += End;
    }

    /// <summary>Medians, but for the mean of the bytes and the most of what was drawn.</summary>
    public object Figures => new
    {
        FrameMs = Percentile(0.5, sample => sample.FrameMs),
        FrameP99Ms = Percentile(0.99, sample => sample.FrameMs),
        LogicMs = Percentile(0.5, sample => sample.LogicMs),
        BytesPerFrame = (int)samples.Average(sample => sample.Bytes),
        DrawCalls = samples.Max(sample => sample.DrawCalls),
        Triangles = samples.Max(sample => sample.Triangles),
        Frames = samples.Count,
    };

    public void Dispose()
    {
        game.Stepping -= Begin;
        game.Stepped -= End;
    }

    void Begin() => (startBytes, startTime) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());

    void End()
    {
        double logic = Stopwatch.GetElapsedTime(startTime).TotalMilliseconds;
        window.Present();
        var cost = window.Cost;
        samples.Add(new(logic, Stopwatch.GetElapsedTime(startTime).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - startBytes, cost.DrawCalls, cost.Triangles));
    }

    double Percentile(double share, Func<Sample, double> measure) =>
        Math.Round(samples.Select(measure).Order().ElementAt((int)(share * (samples.Count - 1))), 2);

    readonly record struct Sample(double LogicMs, double FrameMs, long Bytes, int DrawCalls, int Triangles);
}
