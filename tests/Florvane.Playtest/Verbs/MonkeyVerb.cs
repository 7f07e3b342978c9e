/*
 * Lets a random player loose on the game, once for each seed in a range, and sums up what it did.
 * Each seed gets its own scratch folder and its own Monkey. A failure is noted and the next seed
 * still plays, so one call shows all the seeds that fail. Only after the last does Run either
 * throw with the collected failures or return the totals.
 */
using System.CommandLine;

namespace Florvane.Playtest;

public sealed class MonkeyVerb()
    : Verb("monkey", "Touches at random, pauses, restarts and fails the services; then the day must be finished.")
{
    readonly Option<double> minutes = new("--minutes") { Description = "Game time for each seed.", DefaultValueFactory = _ => 30 };
    readonly Option<int> seed = new("--seed") { DefaultValueFactory = _ => 1 };
    readonly Option<int> seeds = new("--seeds") { Description = "How many seeds to play, from that one on.", DefaultValueFactory = _ => 1 };
    readonly Option<string> dataFolder = new("--data-dir") { Description = "Plays the profile there, and not a made-up one." };

    protected override object Run(ParseResult line)
    {
        List<string> failures = [];
        SortedDictionary<string, int> done = [];
        double played = 0;
        // The second argument is a count and not an end: seed 5 with 3 seeds plays 5, 6 and 7.
        foreach (int each in Enumerable.Range(line.GetValue(seed), line.GetValue(seeds)))
        {
            using var scratch = new TemporaryFolder();
            File.WriteAllText(scratch["remote-config.json"], Remote(each));
            using var folder = new DataFolder(line.GetValue(dataFolder) ?? scratch.Path);
            var monkey = new Monkey(folder.Path, each);
            try
            {
                monkey.Play(TimeSpan.FromMinutes(line.GetValue(minutes)));
                // Closing stands inside the try, so an error while the game shuts down fails the
                // seed too.
                monkey.Dispose();
            }
            catch (Exception failure)
            {
                Console.Error.WriteLine($"{monkey.Diary}\nSeed {each} failed at {monkey.Played:0.00} s: {failure}\n");
                // Only the first line of the message goes into the summary; the diary and the full
                // exception are on the error stream.
                failures.Add($"seed {each}: {failure.Message.Split('\n')[0]}");
            }
            played += monkey.Played;
            foreach (var (deed, count) in monkey.Tally) done[deed] = done.GetValueOrDefault(deed) + count;
        }
        // Played is in seconds, so two seeds of 30 minutes add up to 3600 and are reported as 60.
        return failures.Count > 0
            ? throw new PlaytestFailure(string.Join("; ", failures))
            : new { Minutes = Math.Round(played / 60), Done = done };
    }

    /// <summary>Every other seed meets the ads that only remote values switch on.</summary>
    static string Remote(int seed) => seed % 2 != 0 ? "{}" : """
        {
            "AdsTime": "10", "PlayerHeath": "2", "FirstBattleAds": "on", "AutoAds": "on", "IsShowInterAtLevel1And2": "on",
            "CMP_RESET_GAME ": "{\"levels\":[2,3,5,8,13,21]}"
        }
        """;
}
