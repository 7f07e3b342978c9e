using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Florvane;

/// <summary>One sitting, from opening the data folder to the last save.</summary>
static class Session
{
    static volatile bool wasSignalled;

    public static void Play(Settings settings)
    {
        using PosixSignalRegistration interrupt = QuitOn(PosixSignal.SIGINT), end = QuitOn(PosixSignal.SIGTERM), hangUp = QuitOn(PosixSignal.SIGHUP);
        using var folder = new DataFolder(settings.DataFolder);
        var preferences = settings.Launch.NeedsScratchProfile ? new PreferenceStore() : folder.OpenPreferences();
        using var window = new GameWindow(settings.Size);

        AssetWarmer.StartWorkers();
        folder.Log.Write(LogLevel.Info, $"Florvane {App.Version}, seed {settings.Seed}, drawn by {window.Driver}.");
        var world = Launcher.Launch(
            new()
            {
                Seed = settings.Seed,
                Preferences = preferences,
                Log = folder.Log.Write,
                OpenAddress = GameWindow.OpenAddress,
                Photograph = window.Photograph,
                Platform = settings.Platform,
                IsEditor = settings.IsEditor,
                IsDrawn = true,
                DataFolder = folder.Path,
            },
            settings.Launch);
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

    static PosixSignalRegistration QuitOn(PosixSignal signal) =>
        PosixSignalRegistration.Create(signal, context => context.Cancel = wasSignalled = true);
}
