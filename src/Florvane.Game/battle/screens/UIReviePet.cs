/*
 * Counts down an offer to revive a pet and records whether it was taken. Init fills in the pet but
 * does not show the node; enabling the node starts the clock. A granted video, a refusal or the
 * end of the time all lead to Hide. A caller can wait for IsShowing to turn false and then read
 * IsWatchedAd for the outcome.
 */
namespace Florvane.Game;

/// <summary>Offers a fallen pet back for a video, for a few seconds.</summary>
public sealed class UIReviePet : Component
{
    public const string video_recover_catch = "video_recover_catch";

    readonly VideoOffer revive = new("landpet_lose", video_recover_catch);
    float secondsLeft;
    /// <summary>
    /// The whole second last shown, or -1 before the first.
    /// </summary>
    int fillTime;

    public required Text countDownText { get; init; }
    public required Button revieButton { get; init; }
    public required Button nothankButton { get; init; }
    public required Image fillImage { get; init; }
    public required Text damageText { get; init; }
    public required Text healthText { get; init; }

    public bool IsWatchedAd { get; private set; }
    public bool IsShowing => Node.Active;

    /// <summary>
    /// Has to be above zero, since ShowTime divides by it.
    /// </summary>
    static float Duration => GameSetting.Instance.FillRevieDuration;

    public void Init(UIPetInfo uIPetInfo)
    {
        var pet = uIPetInfo.PetBattleData;
        PetRenderTextureManager.Instance.ShowOnly(pet.Name, pet.Level);
        damageText.SetNumber(pet.Damage);
        healthText.SetNumber(pet.HP);
    }

    public void OnLoseRevie()
    {
        IsWatchedAd = false;
        Hide();
    }

    /// <summary>
    /// Also clears the rendered pet that Init put up, so Init is needed again before the next
    /// offer.
    /// </summary>
    public void Hide()
    {
        Node.Hide();
        PetRenderTextureManager.Instance.ClearAll();
    }

    protected override void OnCreate()
    {
        nothankButton.Clicked += OnLoseRevie;
        revieButton.Clicked += () => revive.Watch(() =>
        {
            // Set before hiding, so that the answer is ready once IsShowing turns false.
            IsWatchedAd = true;
            Hide();
        });
    }

    protected override void OnEnable()
    {
        secondsLeft = Duration;
        fillTime = -1;
        IsWatchedAd = false;
        ShowTime();
        revive.Present();
    }

    protected override void OnFrame()
    {
        // The clock holds during the video, so that a granted one always brings the pet back.
        if (Ads.Instance.IsFullScreenAdShowing) return;
        // Unscaled time keeps the countdown at its real length during slow motion.
        secondsLeft -= Time.UnscaledDelta;
        // At zero the offer closes without a last update, so the text and the sound stop at 1.
        if (secondsLeft > 0) ShowTime();
        else Hide();
    }

    void ShowTime()
    {
        fillImage.FillAmount = secondsLeft / Duration;
        int seconds = (int)MathF.Ceiling(secondsLeft);
        // The bar moves at each call, but the text and sound only when the second changes. From 5
        // seconds that is five times, for 5 down to 1.
        if (seconds == fillTime) return;
        fillTime = seconds;
        countDownText.SetNumber(seconds);
        SoundManager.Instance.PlayOneShot("Countdown");
    }
}
