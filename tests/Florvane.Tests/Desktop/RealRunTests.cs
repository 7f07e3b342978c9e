/*
 * Plays part of a run in a real window with a real mouse and follows it through the analytics file
 * that the game writes. A prepared save is put in place before the launch, and each stage then
 * waits for its event: the menu, the start of the run and its end.
 */
using System.Text.Json;

namespace Florvane.Tests;

public sealed class RealRunTests
{
    static readonly PixelSize WindowSize = new(270, 480);

    [LinuxFact]
    public void A_real_mouse_starts_a_run_and_steers_it()
    {
        using var data = new TemporaryFolder();
        File.WriteAllText(data["preferences.json"], JsonSerializer.Serialize(new Dictionary<string, string>
        {
            [Profile.saveKey] = UserDataJson.Write(Saves.OnDay(2, ("Bizun", 1))),
            [ConsentManager.ConsentStringKey] = "1~",
        }));
        using var screen = new VirtualScreen(WindowSize);
        using var game = RealProcess.Game(screen.Display, "--data-dir", data.Path, "--size", $"{WindowSize}");
        var viewport = Viewport.Letterboxed(WindowSize);

        RealProcess.Until(() => Event("open_gameplay") is not null, "the menu");
        // Each poll drags to the next of seven heights, 0 to 120 in steps of 20 and then back to
        // 0, until a drag is taken as the start.
        int wiggle = 0;
        RealProcess.Until(() =>
        {
            DragTo(new(0, wiggle++ % 7 * 20));
            return Event("start_run_2") is not null;
        }, "a drag to start the run");
        DragTo(new(-240, 0));

        // The first spikes of day 2 are in the left lane, in the second tenth of the track; straight on, the runner gets further.
        RealProcess.Until(() => Event("run") is not null, "the run to end");
        // Spaces are removed so that the JSON layout does not matter, and the comma keeps 2 from
        // matching 20.
        Assert.Contains("\"check_point\":2,", Event("run")!.Replace(" ", ""));

        void DragTo(Vector2 fromCentre) => screen.DragTo(viewport.ToPixels(Screen.Center + fromCentre));

        string? Event(string name)
        {
            if (!File.Exists(data["analytics.jsonl"])) return null;
            // The game still has the file open for writing, so the reader has to allow that.
            using var log = new StreamReader(File.Open(data["analytics.jsonl"], FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
            // What follows the last line break is empty or a line still being written, so it is
            // dropped. The quotes around the name keep "run" from matching "start_run_2".
            return log.ReadToEnd().Split('\n').SkipLast(1).FirstOrDefault(line => line.Contains($"\"{name}\""));
        }
    }
}
