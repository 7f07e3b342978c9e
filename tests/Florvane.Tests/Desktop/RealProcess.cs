/*
 * Starts a program on a given display, captures its output and puts a deadline on waiting for it.
 * The constructor launches it and begins to collect its errors at once, while standard output is
 * left for ReadLine. AwaitExit returns the exit code with those errors, and Dispose ends a process
 * that is still running.
 */
using System.Diagnostics;

namespace Florvane.Tests;

/// <summary>A process that a test started, and ends whatever happens.</summary>
sealed class RealProcess : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    readonly Process process;
    readonly Task<string> errors;

    public RealProcess(string display, string program, params string[] args)
    {
        var start = new ProcessStartInfo(program, args) { RedirectStandardOutput = true, RedirectStandardError = true };
        (start.Environment["DISPLAY"], start.Environment["SDL_VIDEO_DRIVER"]) = (display, "x11");
        process = Process.Start(start)!;
        // Reading starts right away, so a process with much to report cannot block on a full error
        // pipe while AwaitExit waits for it.
        errors = process.StandardError.ReadToEndAsync();
    }

    public static string GamePath => typeof(GameWindow).Assembly.Location;

    public static RealProcess Game(string display, params string[] args) => new(display, "dotnet", [GamePath, .. args]);

    public static void Until(Func<bool> condition, string what)
    {
        // The condition is tried before the clock, so one that already holds costs no sleep and
        // cannot time out.
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(100))
            Assert.True(clock.Elapsed < Patience, $"Waited in vain for {what}.");
    }

    public string? ReadLine() => process.StandardOutput.ReadLine();

    public (int Code, string Errors) AwaitExit()
    {
        Assert.True(process.WaitForExit(Patience), $"{process.StartInfo.FileName} did not end.");
        return (process.ExitCode, errors.Result.Trim());
    }

    /// <summary>
    /// Process.Kill would give the program no chance to react; the TERM signal lets it save and
    /// leave by itself.
    /// </summary>
    public void Terminate() => Process.Start("sh", ["-c", $"kill -TERM {process.Id}"]).WaitForExit();

    public void Dispose()
    {
        if (!process.HasExited) Terminate();
        // Five seconds to obey the signal, then it is killed.
        if (!process.WaitForExit(TimeSpan.FromSeconds(5))) process.Kill();
        process.Dispose();
    }
}
