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
        Gameplay.Instance.ChangeState(GameplayState.Upgrade);

        game.Tap(GameplayUI.Instance.playSkinButton);
        Assert.False(game.Within(35, () => GameDriver.IsPhoneBusy));
        game.Tap(GameplayUI.Instance.UISkinSelect.backButton);

        game.Until(() => game.IsShown(AutoAds.Instance.counterText), seconds: 31);
        Assert.False(game.CanTap(GameplayUI.Instance.openSettingButton));
        game.Until(() => game.IsShown("Ad"), seconds: 2);
        game.DealWithPhone();
        game.Tap(GameplayUI.Instance.openSettingButton);
    }

    [Theory]
    [InlineData(3.9, true)]
    [InlineData(4.1, false)]
    public void Coming_back_shows_the_app_open_ad_while_it_is_fresh(double hoursAway, bool isShown)
    {
        using var game = GameDriver.Playing();

        game.World.Pause(true);
        game.Calendar = game.Calendar.AddHours(hoursAway);
        game.World.Pause(false);

        Assert.Equal(isShown, game.Within(1, () => game.IsShown("Ad")));
        game.DealWithPhone();
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void A_player_who_declined_is_asked_again_only_on_a_listed_day()
    {
        using var game = Playing(remote: """{"AdsTime":"45","PlayerHeath":"1","CMP_RESET_GAME ":"{\"levels\":[6]}"}""");

        foreach (bool isAsked in (bool[])[false, true])
        {
            GameplayUI.Instance.NextLevel();
            Assert.Equal(isAsked, game.Within(5, () => game.IsShown("consent")));
        }
        game.DealWithPhone();
        game.Step(3);

        Assert.Equal((true, 1f), (ConsentManager.canShowAd, Time.Scale));
        Assert.Single(Scenes.Roots, root => root is { Name: "Banner", Active: true });
    }

    [Fact]
    public void The_tracking_prompt_comes_once_to_a_profile_on_ios()
    {
        using var game = GameDriver.Playing(Saves.OnDay(4, ("Bizun", 3)), new() { Platform = DevicePlatform.Ios });
        game.DealWithPhone();
        Assert.Equal((true, 1f), (Profile.Instance.UserData.isShowedATT, Time.Scale));

        game.Relaunch();
        game.Until(() => Scenes.ActiveName == GameplayScene.Name);

        Assert.False(game.Within(1, () => GameDriver.IsPhoneBusy));
    }

    [Theory]
    [InlineData(2, 0, true)]
    [InlineData(3, 0, false)]
    [InlineData(2, 120, false)]
    public void A_rating_is_asked_for_once_in_a_chosen_launch_after_some_play(int launch, float playNeeded, bool isAsked)
    {
        using var game = Playing();
        Profile.Instance.UserData.PlayNumber = launch;
        InappReview.Instance.minPlayingTimeForRating = playNeeded;

        Assert.Equal(isAsked, TryToAsk());
        game.DealWithPhone();
        InappReview.Instance.minPlayingTimeForRating = 0;
        Assert.False(TryToAsk());

        bool TryToAsk()
        {
            InappReview.Instance.TryRateAndRating();
            return game.Within(1, () => game.IsShown("review"));
        }
    }

    GameDriver Playing(string remote = "{}")
    {
        File.WriteAllText(data["remote-config.json"], remote);
        return GameDriver.Playing(Saves.OnDay(4, ("Bizun", 3)), new() { DataFolder = data.Path });
    }
}
