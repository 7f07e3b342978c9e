/*
 * Plays campaign days on a given folder until the process is killed, and prints a number for each
 * save. The number is put into the store before the save that it belongs to, so that whoever reads
 * the console can compare it with what the folder holds.
 */
using System.CommandLine;

namespace Florvane.Playtest;

public sealed class VictimVerb() : Verb(Name, "For kills: plays until it is killed, printing the number of each save.")
{
    public const string Name = "victim", StampKey = "playtestSaveNumber";

    readonly Option<string> dataFolder = new("--data-dir") { Required = true };
    readonly Option<int> seed = new("--seed");

    protected override object Run(ParseResult line)
    {
        // Far more than any wait for the kill, but an orphan must end.
        const int MostDays = 100;
        using var folder = new DataFolder(line.GetRequiredValue(dataFolder));
        var store = folder.OpenPreferences();
        using var game = GameDriver.Launched(new()
        {
            Seed = line.GetValue(seed),
            Preferences = store,
            Log = folder.Log.Write,
            DataFolder = folder.Path,
        });

        string saved = store.GetString(Profile.saveKey);
        StampNextSave();
        game.Stepped += () =>
        {
            // The strings are compared by identity, which counts a save even if its text is
            // unchanged. If the store holds stamp 7 when a new save appears, 7 is printed and 8 is
            // set for the next.
            if (ReferenceEquals(saved, store.GetString(Profile.saveKey))) return;
            saved = store.GetString(Profile.saveKey);
            Console.WriteLine(store.GetInt(StampKey));
            StampNextSave();
        };

        var player = new CampaignPlayer(game, PlayStyle.Skilled, line.GetValue(seed));
        for (int day = 0; day < MostDays; day++)
        {
            try
            {
                player.FinishDay();
            }
            catch (PlaytestFailure)
            {
                // Only the saves are on trial here, and a fault of the game is on the console already.
            }
        }
        // Reached only after 100 days, failed ones included, so the verb has no successful end.
        throw new PlaytestFailure("Nobody killed it.");

        void StampNextSave() => store.SetInt(StampKey, store.GetInt(StampKey) + 1);
    }
}
