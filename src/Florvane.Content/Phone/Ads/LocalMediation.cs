/*
 * Serves interstitials, rewarded videos and a bottom banner as cards from the AdGallery, with the
 * Switchboard deciding whether each request succeeds. Launch must have succeeded before an ad
 * counts as ready or a banner is filled. A filled banner keeps itself going: each Fill schedules
 * the next one, and bannerRequest tells whether that chain is still the current one.
 */
namespace Florvane.Content;

/// <summary>The mediation network: interstitials, rewarded videos and a banner that refreshes itself.</summary>
sealed class LocalMediation(AdGallery gallery) : IAdMediation
{
    const float BannerRefreshSeconds = 30;

    // What each impression pretends to earn.
    const double InterstitialDollars = 0.008, VideoDollars = 0.02, BannerDollars = 0.0004;

    Node? banner;
    bool isLaunched;

    /// <summary>Counts the banners asked for, so that a late answer for an old one is ignored.</summary>
    int bannerRequest;

    public event Action? Initialized, InterstitialShown, InterstitialClosed, RewardGranted, RewardedVideoClosed, BannerLoaded, BannerFailed;
    public event Action<AdImpression?>? Impression;

    public string AdvertiserId => "none";
    public bool IsInterstitialReady { get; private set; }
    /// <summary>
    /// True from the showing of either full-screen kind until its card closes; the app-open ads
    /// read it to stay out of the way.
    /// </summary>
    public bool IsShowingFullScreen { get; private set; }

    // The network keeps a video loaded by itself, whenever it has one to give.
    public bool IsRewardedVideoReady => isLaunched && !IsShowingFullScreen && Calls[LocalService.RewardedVideo].Outcome == Outcome.Works;

    static Switchboard Calls => Switchboard.Current;

    public void CheckIntegration() => Log.Info("Ads are local cards; no network is contacted.");

    public void Launch(MediationLaunch launch) => Calls.Ask(LocalService.Mediation, error =>
    {
        isLaunched = error is null;
        if (isLaunched) Initialized?.Invoke();
    });

    public void SetConsent(bool consent) => Log.Info($"Mediation consent: {consent}");

    /// <summary>
    /// A failed load also clears an earlier success, and an answer that comes before the launch has
    /// succeeded leaves this false.
    /// </summary>
    public void LoadInterstitial() => Calls.Ask(LocalService.Interstitial, error => IsInterstitialReady = isLaunched && error is null);

    public void ShowInterstitial()
    {
        IsInterstitialReady = false;
        IsShowingFullScreen = true;
        gallery.ShowCard(() =>
        {
            IsShowingFullScreen = false;
            InterstitialClosed?.Invoke();
        });
        InterstitialShown?.Invoke();
        Earn("interstitial", InterstitialDollars);
    }

    public void ShowRewardedVideo()
    {
        IsShowingFullScreen = true;
        gallery.ShowVideo(watched =>
        {
            // The reward comes before the close event, so a listener to the latter already knows
            // whether it was earned. A video closed early raises only the close event.
            if (watched) RewardGranted?.Invoke();
            IsShowingFullScreen = false;
            RewardedVideoClosed?.Invoke();
        });
        Earn("rewarded_video", VideoDollars);
    }

    public void LoadBanner()
    {
        // A new number retires the older chain: after two quick calls the answer to request 1
        // finds bannerRequest at 2 and is dropped. The banner on screen stays until the new one is
        // filled.
        bannerRequest++;
        Fill(bannerRequest);
    }

    public void DestroyBanner()
    {
        // Without this step an answer or refresh still under way would bring the banner back.
        bannerRequest++;
        banner?.Destroy();
        banner = null;
    }

    public void ShowBanner() => banner?.Show();

    public void HideBanner() => banner?.Hide();

    void Fill(int request) => Calls.Ask(LocalService.MediationBanner, error =>
    {
        if (request != bannerRequest) return;
        // Matches only a banner that exists and is hidden; with none yet, the request goes on to
        // be filled.
        if (banner is { Active: false })
        {
            // A hidden banner skips its turn, and is refreshed again once it is shown.
            Calls.After(BannerRefreshSeconds, () => Fill(request));
            return;
        }
        // A failure schedules no refresh, so the chain ends here until LoadBanner is called again.
        if (error is not null || !isLaunched)
        {
            BannerFailed?.Invoke();
            return;
        }
        banner?.Destroy();
        banner = gallery.ShowBanner(AdPosition.Bottom);
        BannerLoaded?.Invoke();
        Earn("banner", BannerDollars);
        Calls.After(BannerRefreshSeconds, () => Fill(request));
    });

    /// <summary>
    /// The unit also gives the last name, so "banner" is reported with "default_banner".
    /// </summary>
    void Earn(string unit, double dollars) => Impression?.Invoke(new("florvane", unit, "default_" + unit, dollars));
}
