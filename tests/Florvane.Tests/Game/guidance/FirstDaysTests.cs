namespace Florvane.Tests;

/// <summary>However a newcomer plays, the guide gets them to the third day.</summary>
public sealed class FirstDaysTests
{
    public enum Newcomer { TakesEveryOffer, DeclinesEveryOffer, CollectsNothing, BacksOutOfEveryScreen, HasNoVideo }

    public static TheoryData<Newcomer> Newcomers => [.. Enum.GetValues<Newcomer>()];

    [Theory]
    [MemberData(nameof(Newcomers))]
    public void The_guide_leads_through_its_steps_in_order(Newcomer newcomer)
    {
        var sights = PlayTwoDays(newcomer, relaunches: false);

        string[] steps = ["1 line to house", "1 line to gate", "1 line to site", "1 next day", "2 line to wild pet", "2 next day"];
        Assert.Equal(steps.Select(step => $"day {step}"), sights.Where(sight => sight.Contains("line") || sight.Contains("next")));
    }

    [Theory]
    [MemberData(nameof(Newcomers))]
    public void The_guide_resumes_after_a_relaunch_at_every_step(Newcomer newcomer) =>
        Assert.Contains("day 2 next day", PlayTwoDays(newcomer, relaunches: true));

    /// <returns>All that the player saw, in the order of first seeing it.</returns>
    static List<string> PlayTwoDays(Newcomer newcomer, bool relaunches)
    {
        using var game = GameDriver.Launched();
        game.FrameRate = 30;
        List<string> sights = [];
        var player = new GuidedPlayer(game)
        {
            Steering = newcomer == Newcomer.TakesEveryOffer ? RunSkill.Careful : RunSkill.Careless,
            TakesVideos = newcomer is Newcomer.TakesEveryOffer or Newcomer.HasNoVideo,
            ViewsHints = newcomer == Newcomer.TakesEveryOffer,
            BacksOut = newcomer == Newcomer.BacksOutOfEveryScreen,
        };
        player.Seeing += sight =>
        {
            // No line through the track misses every pickup, so what was picked up is taken away.
            if (newcomer == Newcomer.CollectsNothing && sight.Contains("line")) EmptyPockets();
            if (sights.Contains(sight)) return;
            sights.Add(sight);
            if (!relaunches) return;
            game.Relaunch();
            Load();
        };

        Load();
        player.PlayUntilDay(3);

        // A step that was won is not asked for again.
        Assert.Equal(1, Save.EnemyIndex);
        Assert.InRange(Save.collectedPets.Count, 1, 2);
        return sights;

        void Load()
        {
            if (newcomer == Newcomer.HasNoVideo) Switchboard.Current.Behaviours[LocalService.RewardedVideo] = new(Outcome.NoFill);
            game.PassLoading();
        }
    }

    static void EmptyPockets()
    {
        Save.CurrentBlock = ItemBlock.Of(0, 0, 0);
        Profile.Instance.CoinAmount = 0;
    }
}
