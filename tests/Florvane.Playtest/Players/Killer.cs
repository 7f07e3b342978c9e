using System.Diagnostics;

namespace Florvane.Playtest;

/// <summary>Kills real processes that play on one data folder, and checks what the next launch finds there.</summary>
public sealed class Killer(string folder, int seed)
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    readonly Random random = new(seed);
    (string, int)[] achieved = [];
    int stamp, sittings;

    /// <summary>Kills that left a half-made save behind.</summary>
    public int KillsInASave { get; private set; }

    /// <summary>Kills after which the last save was not yet on the disk.</summary>
    public int OneSaveBehind { get; private set; }

    public int Day { get; private set; }

    string Draft => Path.Combine(folder, "preferences.tmp");

    /// <summary>A campaign with no window saves many times a second, and says which saves it has made.</summary>
    public void KillACampaign()
    {
        string said = Kill(typeof(Killer).Assembly.Location, VictimVerb.Name, "--data-dir", folder, "--seed", $"{random.Next()}");
        int[] saves = [stamp, stamp, .. said.Split('\n')[..^1].Select(int.Parse)];
        Relaunch();
        if (stamp < saves[^2]) throw new PlaytestFailure($"The last two saves were {saves[^2]} and {saves[^1]}, but {stamp} was loaded.");
        if (stamp < saves[^1]) OneSaveBehind++;
    }

    /// <summary>The game itself, in its window, with nobody touching it. All that it changes is its count of sittings.</summary>
    public void KillTheGame()
    {
        var (stampBefore, sittingsBefore) = (stamp, sittings);
        Kill(typeof(GameWindow).Assembly.Location, "--data-dir", folder, "--size", "90x160");
        Relaunch();
        if (stamp != stampBefore || sittings - sittingsBefore is not (0 or 1)) throw new PlaytestFailure("An older save was loaded.");
    }

    /// <summary>Ends the process as a save begins, or at a random moment before or after its first. Returns what it had printed.</summary>
    string Kill(params string[] command)
    {
        File.Delete(Draft);
        using var saving = new SemaphoreSlim(0);
        using var watcher = new FileSystemWatcher(folder, Path.GetFileName(Draft)) { EnableRaisingEvents = true };
        watcher.Created += (_, _) => saving.Release();
        using var victim =
            Process.Start(new ProcessStartInfo("dotnet", command) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        var said = victim.StandardOutput.ReadToEndAsync();
        var complaints = victim.StandardError.ReadToEndAsync();

        bool hasSaved = random.Next(4) == 0 || saving.Wait(Patience);
        if (random.Next(3) > 0) Thread.Sleep(random.Next(3000));
        bool endedByItself = victim.HasExited;
        victim.Kill();
        victim.WaitForExit();
        watcher.EnableRaisingEvents = false;

        if (endedByItself || complaints.Result != "") throw new PlaytestFailure($"{command[0]} went wrong: {complaints.Result}");
        if (!hasSaved) throw new PlaytestFailure($"{command[0]} never saved.");
        if (File.Exists(Draft)) KillsInASave++;
        return said.Result;
    }

    // This launch is dropped without a quit, so that the next victim finds the folder as the last one left it.
    void Relaunch()
    {
        var store = new FilePreferenceStore(Path.Combine(folder, "preferences.json"), line => throw new PlaytestFailure(line));
        var game = GameDriver.Prepared(new() { Preferences = store });
        var save = Save;
        if (game.Lines.FirstOrDefault(line => line.Level >= LogLevel.Notice).Text is { } complaint) throw new PlaytestFailure(complaint);
        if (Achievements.Lost(achieved, save) is { } loss) throw new PlaytestFailure($"After a kill, {loss}.");
        achieved = [.. Achievements.Of(save)];
        stamp = store.GetInt(VictimVerb.StampKey);
        sittings = save.PlayNumber;
        Day = save.Level;
    }
}
