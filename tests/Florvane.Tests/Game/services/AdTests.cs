/*
 * Shows interstitials, videos and banners in one game on day 4 and watches callbacks, time scale
 * and reported events. The game, the event list and the completion count are fields, made anew for
 * each test by xUnit. The constructor subscribes after the launch, so events sent during it are
 * not in the list.
 */
namespace Florvane.Tests;

public sealed class AdTests : IDisposable
{
    readonly GameDriver game = GameDriver.Playing(Saves.OnDay(4, ("Bizun", 3)));
    readonly List<string> events = [];
    int completions;

    /// <summary>
    /// An ad impression is recorded under its first parameter's value, which lets the tests look
    /// for a network by its code.
    /// </summary>
    public AdTests() =>
        App.Service<LocalAnalytics>().Sent += (name, parameters) => events.Add(name == "ad_impression" ? $"{parameters[0].Value}" : name);

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_interstitial_holds_the_game_and_the_next_must_wait_its_turn()
    {
        Ads.Instance.ShowInterstitial(Complete, "next");
        game.Wait(1);
        // While the ad is up the game stands still and the callback waits.
        Assert.Equal((0, 0f), (completions, Time.Scale));
        game.Tap(Screen.Center);
        game.Step();
        Assert.Equal((1, 1f), (completions, Time.Scale));

        game.Wait(44);
        Ads.Instance.ShowInterstitial(Complete, "next");
        // Too soon for another ad, the callback comes at once. About 45.5 seconds after the first
        // ad the next request shows one again.
        Assert.Equal(2, completions);
        game.Wait(1.5f);
        Ads.Instance.ShowInterstitial(Complete, "next");
        game.Wait(2.1f);

        Assert.Equal(3, completions);
        // All three requests count as steps, but only two showed an ad.
        Assert.Equal((3, 2), (events.Count(name => name == "show_next_step"), events.Count(name => name == "show_next_inter")));
    }

    [Fact]
    public void A_video_pays_only_when_it_is_watched_to_its_end()
    {
        Ads.Instance.ShowVideoReward(Complete, "test", null);
        game.Wait(2);
        game.Tap("Ad/Close");
        game.Wait(3);
        // Closed after two seconds, the video does not pay later either.
        Assert.Equal(0, completions);

        Ads.Instance.ShowVideoReward(Complete, "test", null);
        game.Wait(3.1f);
        // Switches the network to having no video, so the third request must show a notice that
        // goes away by itself and pay nothing.
        Switchboard.Current.Behaviours[LocalService.RewardedVideo] = new(Outcome.NoFill);
        Ads.Instance.ShowVideoReward(Complete, "test", null);
        Assert.True(game.Within(1, () => game.IsShown("NoVideo")));
        game.Wait(4);

        Assert.Equal((1, 1, false), (completions, Save.rewardIndex, game.IsShown("NoVideo")));
        Assert.Contains("ads_fail_rewardvideo", events);
    }

    [Fact]
    public void Plain_events_leave_one_a_frame_and_after_day_forty_only_revenue_is_reported()
    {
        game.Wait(1);
        events.Clear();
        foreach (int day in (int[])[39, 40, 41])
        {
            Profile.Instance.Level = day;
            AnalyticWrapper.RunStart(day);
        }
        Analytic.HatchShow(canHatch: true);
        Analytic.LogAdImpression("revenue", "", "", "", 1);

        game.Step();
        // Revenue goes out at once with the oldest waiting event, though it was logged last.
        Assert.Equal(["revenue", "start_run_39"], events);
        game.Step(5);
        // The event of day 40 still leaves although the level is 41 by now; those logged on day 41
        // are dropped.
        Assert.Equal(["revenue", "start_run_39", "start_run_40"], events);
    }

    [Fact]
    public void The_two_networks_take_turns_on_the_banner()
    {
        var settings = ServiceSettings.Current;
        game.FrameRate = 20;
        foreach (string network in new[] { settings.MediationPlatformCode, settings.DirectAdsPlatformCode })
        {
            // The list is cleared just before a turn is due, at 56 and then 118 seconds, so the
            // code found comes from the six seconds that follow.
            game.Wait(56);
            events.Clear();
            game.Wait(6);
            Assert.Contains(network, events);
            Assert.Single(Scenes.Roots, root => root is { Name: "Banner", Active: true });
        }
    }

    void Complete() => completions++;
}
