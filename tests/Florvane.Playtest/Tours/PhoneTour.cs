namespace Florvane.Playtest;

/// <summary>The title, and all that the phone itself shows.</summary>
sealed class PhoneTour : Tour
{
    protected override void Walk()
    {
        using var game = GameDriver.Launched(NewHost() with { Platform = DevicePlatform.Ios });
        game.Step(2);
        Shoot(game, "title");
        Visit("consent/Accept", "consent");
        Visit("Ad/Close", "app-open-ad");
        game.PassLoading();

        Ads.Instance.ShowVideoReward(null, "tour", null);
        Visit("Ad/Close", "video");
        InappReview.Instance.RateAndReview();
        Visit("review/Decline", "review");
        Gameplay.Instance.CheckShowATT();
        Visit("ATTPopup/Continue", "tracking-explained");
        Visit("tracking/Decline", "tracking");

        void Visit(string button, string subject)
        {
            game.Until(() => game.CanTap(button));
            game.Wait(0.7f);
            Shoot(game, subject);
            game.Tap(button);
        }
    }
}
