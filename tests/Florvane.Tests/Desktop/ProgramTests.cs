/*
 * Runs the game as a separate process and checks what its user meets: exit codes, error lines,
 * help, the window and a clean end. RealProcess starts and ends the game, and VirtualScreen
 * supplies a display that can be grabbed and clicked. For the window test, FirstQuestion plays the
 * same game without a window to learn the expected picture and where to click. The log test needs
 * no process and writes to LogFile directly. Each test has its own temporary folder.
 */
using SkiaSharp;

namespace Florvane.Tests;

public sealed class ProgramTests : IDisposable
{
    // Wider than the game, so that the picture and the clicks have to be letterboxed.
    static readonly PixelSize WindowSize = new(700, 640);

    readonly TemporaryFolder data = new();

    public void Dispose() => data.Dispose();

    [LinuxFact]
    public void What_stops_the_game_from_starting_is_said_in_one_line()
    {
        // A plain file where a data folder is expected, so the folder cannot be made there.
        File.WriteAllText(data["file"], "");
        // Held open to the end of the test, so that a game given the same folder finds it in use.
        using var taken = new DataFolder(data["taken"]);
        Refused(2, "--size", "--size", "big");
        Refused(2, "--fly", "--fly");
        Refused(2, string.Join(", ", LaunchOptions.SceneNames), "--scene", "nowhere");
        Refused(1, "cannot be used", "--data-dir", data["file"]);

        // A folder in which not even the system's owner may make a file, as a read-only one is for everybody else.
        Refused(1, "cannot be used", "--data-dir", "/proc");
        Refused(1, "already running", "--data-dir", taken.Path);
        // The arguments and the folder are good this time, so the start gets as far as the empty
        // display.
        Refused(1, "no display", "--data-dir", data.Path);

        using var screen = new VirtualScreen(WindowSize);
        Check(1, "OpenGL 3.3", new(screen.Display, "env", "LIBGL_DRIVERS_PATH=/none",
            "GALLIUM_DRIVER=none", "dotnet", RealProcess.GamePath, "--data-dir", data.Path));

        static void Refused(int code, string words, params string[] args) => Check(code, words, RealProcess.Game(display: "", args));

        static void Check(int code, string words, RealProcess started)
        {
            using var game = started;
            var exit = game.AwaitExit();
            // AwaitExit has trimmed the text, so a final line break does not count as a second
            // line. With no error at all the single line is empty and fails on the words.
            Assert.Contains(words, Assert.Single(exit.Errors.Split('\n')));
            Assert.Equal(code, exit.Code);
        }
    }

    [LinuxFact]
    public void The_help_names_every_side_scene()
    {
        using var help = RealProcess.Game(display: "", "--help");
        // The output is read to its end before the exit is awaited, because a process can block on
        // a full pipe that nobody reads.
        List<string> lines = [];
        while (help.ReadLine() is { } line) lines.Add(line);

        Assert.Equal((0, ""), help.AwaitExit());
        Assert.All(LaunchOptions.SceneNames, name => Assert.Contains(lines, line => line.Contains(name)));
    }

    [LinuxFact]
    public void The_real_window_shows_the_game_takes_a_click_and_quits_cleanly()
    {
        // The gap between the limits keeps a small flicker around the first from passing for a new
        // screen.
        const float Alike = 8, Different = 16;
        var viewport = Viewport.Letterboxed(WindowSize);
        using var screen = new VirtualScreen(WindowSize);
        using var game = RealProcess.Game(screen.Display, "--data-dir", data.Path, "--seed", "0", "--size", $"{WindowSize}");
        // The expected picture is made at the viewport's size, so it can be compared with the
        // grabbed one pixel by pixel.
        var (expected, button) = FirstQuestion(viewport.Size);

        RealProcess.Until(() => Distance(expected, screen.Grab(viewport)) < Alike, "the first screen that asks something");
        RealProcess.Until(() =>
        {
            // The screen may still be sliding in, and not listening yet.
            screen.Click(viewport.ToPixels(button));
            return Distance(expected, screen.Grab(viewport)) > Different;
        }, "the click to lead on");

        game.Terminate();
        Assert.Equal((0, ""), game.AwaitExit());
        Assert.True(File.Exists(data["preferences.json"]));
    }

    [Fact]
    public void The_log_stays_bounded()
    {
        // Writes over 3 million characters. The log is closed before its files are measured, and
        // the newest line must be in the current one.
        using (var log = new LogFile(data["florvane.log"]))
            for (int i = 0; i < 3000; i++) log.Write(LogLevel.Info, $"{i} {new string('x', 1000)}");
        Assert.InRange(new DirectoryInfo(data.Path).GetFiles().Sum(file => file.Length), 1, 2 * LogFile.LargestSize);
        Assert.Contains("Info: 2999 ", File.ReadAllText(data["florvane.log"]));
    }

    /// <summary>Where a new player's game comes to rest, and the button there, as the same game with no window has them.</summary>
    static (SKBitmap Picture, Vector2 Button) FirstQuestion(PixelSize size)
    {
        using var game = GameDriver.Launched(new() { IsDrawn = true });
        game.Wait(15);
        // Of the buttons that take a tap, the one with the largest area is chosen.
        var button = Scenes.FindAll<Button>().Where(game.CanTap).MaxBy(button => button.Rect.Size.X * button.Rect.Size.Y);
        Assert.NotNull(button);
        return (game.Picture(size), GameDriver.PointOf(button.Node)!.Value);
    }

    /// <summary>The mean difference of a channel, out of 255.</summary>
    static float Distance(SKBitmap expected, SKBitmap seen)
    {
        // Each poll grabs a new picture, which is released here, while the expected one is kept
        // for the next poll. Only red and blue are compared, hence the division by 2: 10 off in
        // red and 20 in blue make 15.
        using (seen)
            return (float)expected.Pixels.Zip(seen.Pixels)
                .Average(pair => Math.Abs(pair.First.Red - pair.Second.Red) + Math.Abs(pair.First.Blue - pair.Second.Blue)) / 2;
    }
}
