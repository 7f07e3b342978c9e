/*
 * Lets a game on day 4 sit idle, pause, relaunch or move on, and checks what then appears. Playing
 * writes the remote configuration into the test's temporary folder and launches the game on it;
 * tests that need no configuration launch directly. Quiet is shown by a Within that must run out,
 * and an expected prompt by Until. DealWithPhone answers whatever is open, and the time scale is
 * checked afterwards because a prompt holds the game.
 */
namespace Florvane.Tests;

/// <summary>What interrupts the player without being asked for: idle ads, the ad on return, and the phone's questions.</summary>
public sealed class PromptTests : IDisposable
{
    readonly TemporaryFolder data = new();

    public void Dispose() => data.Dispose();

    [Fact]
    public void Idling_on_the_island_brings_an_ad_but_never_over_an_open_screen()
    {
        using var game = Playing(remote: """{"AdsTime":"45","PlayerHeath":"1","AutoAds":"1"}""");
        game.FrameRate = 20;
        // Goes straight to the island's state without playing the run.
        Gameplay.Instance.ChangeState(GameplayState.Upgrade);

        game.Tap(Hud.playSkinButton);
        // The open skin screen holds the ad back; the wait for the countdown below is shorter than
        // this one.
        Assert.False(game.Within(35, () => GameDriver.IsPhoneBusy));
        game.Tap(Hud.UISkinSelect.backButton);

        game.Until(() => game.IsShown(AutoAds.Instance.counterText), seconds: 31);
        // The countdown already blocks the buttons, so no screen can be opened under the coming
        // ad.
        Assert.False(game.CanTap(Hud.openSettingButton));
        game.Until(() => game.IsShown("Ad"), seconds: 2);
        game.DealWithPhone();
        game.Tap(Hud.openSettingButton);
    }

    [Fact]
    public void The_idle_ad_waits_for_a_popup_to_close_and_the_day_goes_on_after_it()
    {
        using var game = Playing(remote: """{"AdsTime":"10","PlayerHeath":"1","AutoAds":"on"}""");
        new RunPilot(game, RunSkill.Careful).Play();
        game.Tap("Menu/Gift");
        // Waits past the idle time, so a timer that took no notice of the popup would be caught.
        Assert.False(game.Within(AutoAds.Instance.ShowDuration + 5, () => GameDriver.IsPhoneBusy));

        game.Tap("Close");
        game.Until(() => game.IsShown(AutoAds.Instance.counterGroup), AutoAds.Instance.ShowDuration + 1);
        game.Until(() => GameDriver.IsPhoneBusy, seconds: 2);
        // Leaving the day needs working controls, which shows that the ad gave them back.
        new IslandWalker(game).LeaveDay();
    }

    [Fact]
    public void The_idle_ad_waits_for_the_last_of_two_popups_that_a_station_opened_over_the_settings()
    {
        using var game = Playing(remote: """{"AdsTime":"10","PlayerHeath":"1","AutoAds":"on"}""");
        new RunPilot(game, RunSkill.Careful).Play();
        var pad = IslandWalker.Site(BuildingType.ShopTrader).buildingUnlockModel.interactArea;
        // With no coins the site offers a video, which is the second popup here.
        Profile.Instance.CoinAmount = 0;

        // A site offers a video a moment after a player with no coins steps on it, and the settings can be opened meanwhile.
        new IslandWalker(game).Walk(() => pad.Node.Position, () => CoinUnlockBuilding.IsShowingUIPoupAds, "the site");
        game.Tap(Hud.openSettingButton);
        game.Until(() => Hud.UIPopupAds.Node.Active);
        // Closing one of the two popups must not count as closing both, so the idle ad still has
        // to stay away.
        game.Tap(Hud.UISetting.closeButton);
        Assert.False(game.Within(AutoAds.Instance.ShowDuration + 5, () => GameDriver.IsPhoneBusy));

        // The pad, which the player still stands on, fills again and starts the wait anew.
        game.Tap(Hud.UIPopupAds.closeButton);
        game.Until(() => game.IsShown(AutoAds.Instance.counterGroup), AutoAds.Instance.ShowDuration + 5);
    }

    [Fact]
    public void A_popup_destroyed_while_open_or_closed_by_a_relaunch_holds_nothing_back()
    {
        using var game = Playing();
        game.Tap(Hud.openSettingButton);
        InappReview.Instance.RateAndReview();
        game.Tap("Star 5");
        // The rating popup is gone, but the settings beneath it are still open.
        Assert.True(PopupShowingHelper.IsShowing);

        game.Relaunch();
        game.PassLoading();
        // The relaunch closes the settings without their button, and the record of open popups
        // must not outlive them.
        Assert.False(PopupShowingHelper.IsShowing);
        game.Tap(Hud.openSettingButton);
        game.Tap(Hud.UISetting.closeButton);
        // One more opening and closing shows that the record still balances.
        Assert.False(PopupShowingHelper.IsShowing);
    }

    [Theory]
    [InlineData(3.9, true)]
    [InlineData(4.1, false)]
    public void Coming_back_shows_the_app_open_ad_while_it_is_fresh(double hoursAway, bool isShown)
    {
        using var game = GameDriver.Playing();

        game.World.Pause(true);
        // The calendar moves while the game is paused, as if the player had been away. The rows
        // lie on either side of four hours.
        game.Calendar = game.Calendar.AddHours(hoursAway);
        game.World.Pause(false);

        Assert.Equal(isShown, game.Within(1, () => game.IsShown("Ad")));
        game.DealWithPhone();
        // Holds with and without an ad: coming back must leave the game running.
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void A_player_who_declined_is_asked_again_on_the_listed_days_until_they_accept()
    {
        using var game = Playing(remote: """{"AdsTime":"10","PlayerHeath":"1","CMP_RESET_GAME ":"{\"levels\":[6,7]}"}""");
        List<int> askedOn = [];
        for (int day = 5; day <= 7; day++)
        {
            Hud.NextLevel();
            if (game.Within(5, () => game.CanTap("consent/Accept"))) askedOn.Add(day);
            game.DealWithPhone();
        }
        // Level 4 is left first, so the days are 5, 6 and 7. Day 5 is not listed, and by day 7 the
        // player has accepted.
        Assert.Equal([6], askedOn);
        Assert.Equal((true, 1), (ConsentManager.canShowAd, Time.Scale));
        // With consent given there is one active banner, not a second beside it.
        Assert.Single(Scenes.Roots, root => root is { Name: "Banner", Active: true });
    }

    [Fact]
    public void The_tracking_prompt_comes_once_to_a_profile_on_ios()
    {
        using var game = GameDriver.Playing(Saves.OnDay(4, ("Bizun", 3)), new() { Platform = DevicePlatform.Ios });
        game.DealWithPhone();
        // The flag in the save is what keeps the prompt from returning after the relaunch.
        Assert.Equal((true, 1f), (Save.isShowedATT, Time.Scale));

        game.Relaunch();
        game.Until(() => Scenes.ActiveName == GameplayScene.Name);

        Assert.False(game.Within(1, () => GameDriver.IsPhoneBusy));
    }

    /// <summary>
    /// The first row meets both conditions, the second is the wrong launch, and the third lacks the
    /// playing time.
    /// </summary>
    [Theory]
    [InlineData(2, 0, true)]
    [InlineData(3, 0, false)]
    [InlineData(2, 120, false)]
    public void A_rating_is_asked_for_once_in_a_chosen_launch_after_some_play(int launch, float playNeeded, bool isAsked)
    {
        using var game = Playing();
        Save.PlayNumber = launch;
        InappReview.Instance.minPlayingTimeForRating = playNeeded;

        Assert.Equal(isAsked, TryToAsk());
        game.DealWithPhone();
        // Removes the time condition, so the second try is refused for other reasons. In the third
        // row the first try, though it showed nothing, has used up the launch's chance.
        InappReview.Instance.minPlayingTimeForRating = 0;
        Assert.False(TryToAsk());

        bool TryToAsk()
        {
            InappReview.Instance.TryRateAndRating();
            return game.Within(1, () => game.IsShown("review"));
        }
    }

    /// <summary>
    /// The default is an empty object, which sets no remote value. The file has to be written
    /// before the launch that reads it.
    /// </summary>
    GameDriver Playing(string remote = "{}")
    {
        File.WriteAllText(data["remote-config.json"], remote);
        var save = Saves.OnDay(4, ("Bizun", 3));
        save.EnemyIndex = 1;
        return GameDriver.Playing(save, new() { DataFolder = data.Path });
    }
}
