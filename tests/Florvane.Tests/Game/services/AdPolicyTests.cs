/*
 * Checks rewards, idle ads, consent and play without ads against local services that are steered
 * by files. The files go into the test's own temporary folder before the game launches with that
 * folder as its data, so the launch finds them. xUnit makes a new instance for each test, which
 * keeps the folders apart.
 */
using System.Reflection;

namespace Florvane.Tests;

public sealed class AdPolicyTests : IDisposable
{
    readonly TemporaryFolder data = new();

    public void Dispose() => data.Dispose();

    [Fact]
    public void A_repeated_grant_pays_nothing_and_none_needs_the_hud()
    {
        using var game = GameDriver.Prepared();
        int paid = 0;
        Ads.Instance.Initialize(isConsent: true);
        game.Step(3);
        Ads.Instance.ShowVideoReward(() => paid++, "test", null);
        game.Until(() => paid > 0);

        // The local network never repeats itself, so its event is raised from outside.
        var network = App.Service<IAdMediation>();
        ((Action)network.GetType()
            .GetField(nameof(network.RewardGranted), BindingFlags.Instance | BindingFlags.NonPublic)!.GetValue(network)!)();
        // Gives a second payment time to arrive before the count is checked.
        game.Step(3);

        // The null shows that the reward was paid without a HUD in existence.
        Assert.Equal((1, 1, null), (paid, Profile.Instance.UserData.rewardIndex, GameplayUI.Existing));
    }

    [Fact]
    public void An_idle_player_gets_a_countdown_and_an_ad_but_not_under_a_popup()
    {
        using var game = Playing(""" "AutoAds":"on" """);
        new RunPilot(game, RunSkill.Careful).Play();
        game.Tap("Menu/Gift");
        // Five seconds beyond the idle time, an ad that ignored the popup would have come.
        Assert.False(game.Within(AutoAds.Instance.ShowDuration + 5, () => GameDriver.IsPhoneBusy));

        game.Tap("Close");
        game.Until(() => game.IsShown(AutoAds.Instance.counterGroup), AutoAds.Instance.ShowDuration + 1);
        game.Until(() => GameDriver.IsPhoneBusy, seconds: 2);
        new IslandWalker(game).LeaveDay();
    }

    [Fact]
    public void A_player_who_declined_is_asked_again_on_the_listed_days_until_they_accept()
    {
        using var game = Playing(""" "CMP_RESET_GAME ":"{\"levels\":[6,7]}" """);
        List<int> askedOn = [];
        for (int day = 5; day <= 7; day++)
        {
            GameplayUI.Instance.NextLevel();
            if (game.Within(5, () => game.CanTap("consent/Accept"))) askedOn.Add(day);
            game.DealWithPhone();
        }
        // Day 5 is not listed, day 6 is and gets an answer, and day 7 is listed but finds the
        // player already agreed.
        Assert.Equal([6], askedOn);
        Assert.Equal((true, 1), (ConsentManager.canShowAd, Time.Scale));
    }

    [Fact]
    public void With_no_video_to_be_had_a_newcomer_who_asks_for_every_one_still_gets_on()
    {
        // Neither kind of ad can be had, so progress to day 6 cannot rest on a video's reward.
        File.WriteAllText(data["services.json"], """{"rewardedVideo":{"outcome":"noFill"},"interstitial":{"outcome":"fails"}}""");
        using var game = GameDriver.Playing(host: new() { DataFolder = data.Path });
        game.FrameRate = 30;
        var player = new CampaignPlayer(game, PlayStyle.Careless with { Videos = Videos.All });
        while (Profile.Instance.Level < 6) player.FinishDay();
        Assert.Equal(0, Profile.Instance.UserData.rewardIndex);
    }

    GameDriver Playing(string remoteValue)
    {
        // The argument is spliced in as one more property, so it has to be a bare name and value
        // without outer braces or a trailing comma.
        File.WriteAllText(data["remote-config.json"], $$"""{"AdsTime":"10","PlayerHeath":"1",{{remoteValue}}}""");
        var save = Saves.OnDay(4, ("Bizun", 3));
        save.EnemyIndex = 1;
        return GameDriver.Playing(save, new() { DataFolder = data.Path });
    }
}
