/*
 * Photographs what the phone lays over the game: a forced idle ad, the popup for a video that
 * finds no fill, then a fresh iOS launch with its consent, ad, review and tracking dialogs. It
 * plays two games in turn, since Open disposes of the first before it launches the second. The
 * local Visit waits until a button can be tapped, shoots, then taps it, so the visits must stand
 * in the order in which the dialogs come up.
 */
namespace Florvane.Playtest;

/// <summary>The title, and all that the phone itself shows.</summary>
sealed class PhoneTour : Tour
{
    protected override void Walk()
    {
        var data = new TemporaryFolder();
        File.WriteAllText(data["remote-config.json"], """{"AdsTime":"45","PlayerHeath":"1","AutoAds":"on"}""");
        Open(() => GameDriver.Playing(Saves.OnDay(4, ("Bizun", 3)), NewHost() with { DataFolder = data.Path }));
        Game.DealWithPhone();
        Gameplay.Instance.ChangeState(GameplayState.Upgrade);
        AutoAds.Instance.ForceShow();
        Game.Until(() => Game.IsShown(AutoAds.Instance.counterText));
        ShootAfter(0.3f, "idle-ad");
        Game.DealWithPhone();

        Switchboard.Current.Behaviours[LocalService.RewardedVideo] = new(Outcome.NoFill);
        Hud.UIPopupAds.OfferCoins("tour");
        Game.Tap(Hud.UIPopupAds.adsButton);
        ShootAfter(0.5f, "no-video");

        Open(() => GameDriver.Launched(NewHost() with { Platform = DevicePlatform.Ios }));
        // The folder is given up only here, once Open has disposed of the first game, which had
        // its path as data folder.
        data.Dispose();
        Game.Step(2);
        Shoot("title");
        Visit("consent/Accept", "consent");
        Visit("Ad/Close", "app-open-ad");
        Game.PassLoading();

        Ads.Instance.ShowVideoReward(null, "tour", null);
        Visit("Ad/Close", "video");
        InappReview.Instance.RateAndReview();
        Visit("review/Decline", "review");
        Gameplay.Instance.CheckShowATT();
        Visit("ATTPopup/Continue", "tracking-explained");
        Visit("tracking/Decline", "tracking");

        void Visit(string button, string subject)
        {
            Game.Until(() => Game.CanTap(button));
            ShootAfter(0.7f, subject);
            Game.Tap(button);
        }
    }
}
