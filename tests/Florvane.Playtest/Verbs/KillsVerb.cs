/*
 * Runs the two kinds of kill by turns, all through one Killer on one temporary folder, and returns
 * its tallies.
 */
using System.CommandLine;

namespace Florvane.Playtest;

public sealed class KillsVerb()
    : Verb("kills", "Kills a campaign and the game itself by turns, and checks that no more than one save is lost.")
{
    readonly Option<int> times = new("--times") { Description = "How often each is killed.", DefaultValueFactory = _ => 100 };
    readonly Option<int> seed = new("--seed") { DefaultValueFactory = _ => 1 };

    protected override object Run(ParseResult line)
    {
        using var folder = new TemporaryFolder();
        var killer = new Killer(folder.Path, line.GetValue(seed));
        for (int round = 0; round < line.GetValue(times); round++)
        {
            killer.KillACampaign();
            killer.KillTheGame();
        }
        // A round holds two kills, so the default of 100 rounds is reported as 200.
        return new { Kills = 2 * line.GetValue(times), killer.KillsInASave, killer.OneSaveBehind, killer.Day };
    }
}
