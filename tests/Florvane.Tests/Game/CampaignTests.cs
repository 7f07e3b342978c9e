/*
 * Plays whole campaigns with simulated players and checks their pace, that they can be repeated,
 * and that they survive interruption. Most tests go through Play, which runs a style for some days
 * on a fixed seed and returns the report with the saved profile. The interruption test drives one
 * game itself and stops it at random frames.
 */
namespace Florvane.Tests;

public sealed class CampaignTests
{
    [Fact]
    public void A_frugal_player_meets_the_early_milestones_at_a_good_pace()
    {
        var (report, _) = Play(PlayStyle.Frugal, days: 14);

        // A milestone that was not reached counts as day 0, which lies below the range and fails
        // the test.
        Assert.InRange(report.Milestones["secondForm"] ?? 0, 1, 3);
        Assert.InRange(report.Milestones["level15"] ?? 0, 4, 7);
        Assert.InRange(report.Milestones["firstLegendary"] ?? 0, 8, 12);
        Assert.InRange(report.Milestones["firstMerge"] ?? 0, 8, 14);
        Assert.InRange(report.MinutesADay!.Mean, 2, 5);
    }

    [Fact]
    public void Videos_get_a_skilled_player_ahead() => Assert.InRange(Play(PlayStyle.Skilled, days: 4).Report.Milestones["level15"] ?? 0, 1, 4);

    [Fact]
    public void A_careless_player_gets_on_and_one_seed_gives_one_game() =>
        Assert.Equal(Play(PlayStyle.Careless, days: 4).Saved, Play(PlayStyle.Careless, days: 4).Saved);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_day_can_be_taken_over_at_any_moment(bool relaunches)
    {
        const int Interruptions = 12, LongestSpell = 9000;
        var random = new Random(1);
        using var game = GameDriver.Playing(host: new() { Seed = 1 });
        int framesLeft = 0;
        game.Stepped += () =>
        {
            // The exception breaks out of the campaign in the middle of a frame's work. Afterwards
            // the counter runs on below zero, so relaunching and finishing the day are not
            // interrupted.
            if (--framesLeft == 0) throw new OperationCanceledException();
        };

        for (int i = 0; i < Interruptions; i++)
        {
            framesLeft = random.Next(1, LongestSpell);
            // The campaign has no end of its own within reach, so the exception is what stops it,
            // after 1 to 8999 frames.
            Assert.Throws<OperationCanceledException>(() => new Campaign(game, PlayStyle.Skilled, i).Play(int.MaxValue));
            if (relaunches) game.Relaunch();
            else game.World.Input.Lift();
        }
        new CampaignPlayer(game, PlayStyle.Careless).FinishDay();
    }

    static (CampaignReport Report, string Saved) Play(PlayStyle style, int days)
    {
        var host = new Host { Seed = 1 };
        CampaignReport report;
        // The game is closed before the save is read, so the string includes anything written on
        // closing. The host outlives the game and keeps the preferences.
        using (var game = GameDriver.Launched(host)) report = new Campaign(game, style, host.Seed).Play(days);
        return (report, host.Preferences.GetString(Profile.saveKey));
    }
}
