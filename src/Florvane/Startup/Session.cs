/*
 * Runs the game from start to shutdown. Play claims the data folder, launches the world on another
 * thread while it opens the window, then stays in Loop until a signal, the world or the window
 * ends it. Cleanup relies on order: the world quits first, then speaker, window and folder are
 * disposed in reverse of their making, and the folder flushes the preferences.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Florvane;

/// <summary>One sitting, from opening the data folder to the last save.</summary>
static class Session
{
    /// <summary>
    /// Set from a signal handler's thread and read by the loop, hence volatile.
    /// </summary>
    static volatile bool wasSignalled;

    public static void Play(Settings settings)
    {
        using PosixSignalRegistration interrupt = QuitOn(PosixSignal.SIGINT), end = QuitOn(PosixSignal.SIGTERM), hangUp = QuitOn(PosixSignal.SIGHUP);
        using var folder = new DataFolder(settings.DataFolder);
        var preferences = settings.Launch.NeedsScratchProfile ? folder.ScratchPreferences() : folder.OpenPreferences();
        // The host's Photograph captures this variable before there is a window, so it does
        // nothing until the window is assigned.
        GameWindow? opened = null;
        var host = new Host
        {
            Seed = settings.Seed,
            Preferences = preferences,
            Log = folder.Log.Write,
            OpenAddress = GameWindow.OpenAddress,
            Photograph = () => opened?.Photograph(),
            Platform = settings.Platform,
            IsEditor = settings.IsEditor,
            IsDrawn = true,
            DataFolder = folder.Path,
        };

        // Getting the game ready takes about as long as opening the window, and neither needs the other.
        AssetWarmer.StartWorkers();
        var launch = Task.Run(() => Launcher.Launch(host, settings.Launch));
        using var window = opened = new GameWindow(settings.Size);
        folder.Log.Write(LogLevel.Info, $"Florvane {App.Version}, seed {settings.Seed}, drawn by {window.Driver}.");
        // Waits for the launch and rethrows its own exception unwrapped, where Wait or Result
        // would wrap it in an AggregateException that a catch for StartFailure would miss.
        var world = launch.GetAwaiter().GetResult();
        using var speaker = Speaker.TryOpen(Mixer.Current);
        try
        {
            Loop(world, window, speaker);
        }
        finally
        {
            world.Quit();
        }
    }

    static void Loop(World world, GameWindow window, Speaker? speaker)
    {
        const int PausedNapMilliseconds = 50;
        long previous = Stopwatch.GetTimestamp();
        while (!wasSignalled && !world.HasQuit && window.ReadEvents())
        {
            speaker?.IsPaused = world.IsPaused;
            if (world.IsPaused)
            {
                // While paused, nothing is stepped or presented, but events are still read about
                // 20 times a second.
                Thread.Sleep(PausedNapMilliseconds);
                continue;
            }
            long now = Stopwatch.GetTimestamp();
            world.Step((float)Stopwatch.GetElapsedTime(previous, now).TotalSeconds);
            previous = now;
            window.Present();
            window.AwaitNextFrame();
        }
    }

    /// <summary>
    /// Cancel holds off the signal's default action of ending the process, so the loop can finish
    /// and the last save can happen.
    /// </summary>
    static PosixSignalRegistration QuitOn(PosixSignal signal) =>
        PosixSignalRegistration.Create(signal, context => context.Cancel = wasSignalled = true);
}
