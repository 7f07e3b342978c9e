/*
 * Plays a campaign up to a given day, on a new profile or on one from a data folder, and returns
 * its report for the verb to print. Run builds the host from the options first, since the game
 * takes its preferences, log and folder at launch. The window is optional, and without it nothing
 * is drawn and no speaker is opened. With it, the game's Stepped event drives the display, so the
 * campaign itself knows nothing of the window.
 */
using System.CommandLine;

namespace Florvane.Playtest;

public sealed class CampaignVerb()
    : Verb("campaign", "Plays day after day, from a new profile or a saved one, and reports the game's pace.")
{
    readonly Option<int> days = new("--days") { Description = "Plays until this day is left.", DefaultValueFactory = _ => 60 };
    readonly Option<int> seed = new("--seed") { Description = "One seed gives one game.", DefaultValueFactory = _ => 1 };
    readonly Option<string?> dataDir = new("--data-dir") { Description = "The data folder whose profile is played on, and saved." };
    readonly Option<bool> showsWindow = new("--window")
    {
        Description = "Shows the game in the real window, as fast as it can be drawn, and makes its sound.",
    };

    readonly Option<int> drawEvery = new("--draw-every")
    {
        Description = "In the window, draws one frame in so many, so that a long campaign ends sooner.",
        DefaultValueFactory = _ => 1,
    };

    /// <summary>
    /// Other names are refused when the line is parsed, so Run can look up the style without a null
    /// check.
    /// </summary>
    readonly Option<string> player = new Option<string>("--player")
    {
        Description = "Who plays.",
        DefaultValueFactory = _ => PlayStyle.Frugal.Name,
    }
        .AcceptOnlyFromAmong([.. PlayStyle.All.Select(style => style.Name)]);

    protected override object Run(ParseResult line)
    {
        using var folder = line.GetValue(dataDir) is { } path ? new DataFolder(path) : null;
        using var window = line.GetValue(showsWindow) ? new GameWindow(PixelSize.Standard) : null;
        var host = new Host { Seed = line.GetValue(seed), IsDrawn = window is not null };
        if (folder is not null)
            host = host with { Preferences = folder.OpenPreferences(), Log = folder.Log.Write, DataFolder = folder.Path };
        if (window is not null) AssetWarmer.StartWorkers();

        using var game = GameDriver.Launched(host);
        using var speaker = window is null ? null : Speaker.TryOpen(Mixer.Current, toNowhere: true);
        speaker?.IsPaused = false;
        if (window is not null)
        {
            // The lower bound of 1 keeps the remainder below from dividing by zero. With 3, the
            // steps 3, 6 and 9 are shown and the others are skipped.
            int step = 0, every = Math.Max(line.GetValue(drawEvery), 1);
            game.Stepped += () =>
            {
                if (++step % every == 0) Show(window);
            };
        }
        var campaign = new Campaign(game, PlayStyle.Named(line.GetValue(player)!), host.Seed);
        campaign.DayEnded += Console.WriteLine;
        return campaign.Play(line.GetValue(days));
    }

    static void Show(GameWindow window)
    {
        // The exception leaves through the Stepped handler and so breaks off the campaign, which
        // the verb then reports as a failure.
        if (!window.ReadEvents()) throw new PlaytestFailure("The window was closed before the campaign was over.");
        window.Present();
    }
}
