/*
 * Puts the mediation network's interstitials, rewarded videos and banners behind simple requests,
 * and decides when an interstitial may be shown. A show method stores the caller's callback and
 * opens the ad; the network's events then set interClosed or rewarded, and OnFrame sees the flag
 * and runs the callback. Before Initialize has run, interstitial and video requests complete at
 * once and a banner request answers false. OnEnable connects the network's events, without which a
 * stored callback would not run.
 */
namespace Florvane.Game;

/// <summary>The one way to show a full-screen ad. No call blocks, and each completion runs in a frame of the main thread.</summary>
public sealed class Ads : LazySingleton<Ads>
{
    const int LastGentleLevel = 2;

    /// <summary>
    /// awaitsReward is set when a video starts and cleared by its first grant. interClosed and
    /// rewarded stay set only until the OnFrame that acts on them.
    /// </summary>
    bool isAdsInited, interClosed, rewarded, awaitsReward;
    /// <summary>
    /// Infinity lets the first interstitial through without a wait, and adding frame times leaves
    /// it infinite. The first close sets it to 0, and from then on it counts up towards the allowed
    /// interval.
    /// </summary>
    float showFullCountTime = float.PositiveInfinity;
    Action? interstitialCompleteCallback, rewardCompleteCallback;
    Action<bool>? bannerRequestComplete;

    /// <summary>Seconds from the close of one interstitial to the next.</summary>
    public static float BetweenAllowTimeForInterstitial { get; set; } = 45;
    public static bool adsInitedComplete { get; private set; }

    /// <summary>A video was asked for and the network had none. The screen that offered it stays as it was.</summary>
    public event Action? VideoUnavailable;

    /// <summary>An ad covers the game, or its reward is about to be paid. Countdowns hold meanwhile.</summary>
    public bool IsFullScreenAdShowing => rewarded || (isAdsInited && Mediation.IsShowingFullScreen);

    static IAdMediation Mediation => App.Service<IAdMediation>();

    /// <summary>
    /// With the default of 45, a count of 44.9 still blocks and 45 passes.
    /// </summary>
    bool HasIntervalPassed => showFullCountTime >= BetweenAllowTimeForInterstitial;

    public void Initialize(bool isConsent)
    {
        Log.Info($"Ads: advertiser id {Mediation.AdvertiserId}");
        Mediation.CheckIntegration();
        Log.Info($"Ads: launching on version {App.Version}");
        var metadata = new Dictionary<string, string> { ["do_not_sell"] = "false", ["social_cache_flag"] = "IMAGE" };
        Mediation.Launch(new(ServiceSettings.Current.MediationAppKey, metadata, ClientSideRewards: true, TracksNetworkState: true));
        Mediation.SetConsent(isConsent);
        // Set after Launch, because the ready checks and show methods take it as leave to ask the
        // network. adsInitedComplete is separate and waits for the network's Initialized event.
        isAdsInited = true;
    }

    public bool IsReadyInter() => isAdsInited && HasIntervalPassed && Mediation.IsInterstitialReady;

    /// <summary>Runs <paramref name="complete"/> when the ad has closed, or at once when none is shown.</summary>
    public void ShowInterstitial(Action? complete, string placemant)
    {
        if (!isAdsInited || !IsAllowedAtThisLevel())
        {
            complete?.Invoke();
            return;
        }

        // Queued before the interval and the ad's readiness are checked, so it counts requests
        // that passed the level gate, not ads shown.
        Analytic.Instance.CheckShowInterstitial(placemant);
        if (!HasIntervalPassed || App.IsEditor) complete?.Invoke();
        else if (Mediation.IsInterstitialReady)
        {
            (interstitialCompleteCallback, interClosed) = (complete, false);
            // The callback is stored and the old flag cleared before this call, so a close event
            // raised while it runs still finds the right callback.
            Mediation.ShowInterstitial();
            Analytic.Instance.ShowedInterstitial(placemant);
        }
        else
        {
            // Nothing is ready, so a load starts for a later request and the caller goes on now.
            LoadIntertitial();
            complete?.Invoke();
            Analytic.Instance.ShowInterstitialFail();
        }
    }

    /// <summary>Runs <paramref name="complete"/> once the video grants its reward; at once while there is no ad service.</summary>
    public void ShowVideoReward(Action? complete, string placement, Action? onShowed)
    {
        // onShowed does not run on this path, so a VideoOffer reports Click and then Succces, with
        // no Show between them.
        if (!isAdsInited || App.IsEditor) complete?.Invoke();
        else if (!Mediation.IsRewardedVideoReady)
        {
            Analytic.Instance.ShowRewardFail();
            // complete does not run here: without a video there is no reward, and the event is the
            // only answer.
            VideoUnavailable?.Invoke();
        }
        else
        {
            Log.Info($"Ads: rewarded video for {placement}");
            (rewardCompleteCallback, rewarded, awaitsReward) = (complete, false, true);
            Mediation.ShowRewardedVideo();
            Analytic.Instance.ShowReward();
            onShowed?.Invoke();
        }
    }

    public void LoadIntertitial()
    {
        if (!Mediation.IsInterstitialReady) Mediation.LoadInterstitial();
    }

    public void CloseIntersititial()
    {
        Resume();
        (showFullCountTime, interClosed) = (0, true);
        // Loading starts at the close, so the next ad can arrive while the interval is still
        // running.
        LoadIntertitial();
    }

    /// <summary>Loads the mediation banner. <paramref name="complete"/> hears of every refresh too.</summary>
    public void RequestBanner(Action<bool>? complete)
    {
        if (!isAdsInited)
        {
            complete?.Invoke(false);
            return;
        }

        // Stored before the load, for OnBannerLoaded or OnBannerFailed to answer. It replaces the
        // callback of an earlier request.
        bannerRequestComplete = complete;
        Mediation.DestroyBanner();
        Mediation.LoadBanner();
    }

    public void ShowBanner() => Mediation.ShowBanner();

    public void HideBanner() => Mediation.HideBanner();

    protected override void OnStart() => App.Service<IDirectAds>().Configure(pausesAppOnIos: true, raisesEventsOnMainThread: true);

    /// <summary>
    /// Each handler added here needs its match in OnDisable; one left behind would be attached
    /// twice after the next enable.
    /// </summary>
    protected override void OnEnable()
    {
        Mediation.Impression += ReportRevenue;
        Mediation.Initialized += OnInitialized;
        Mediation.RewardGranted += OnRewardGranted;
        Mediation.RewardedVideoClosed += Resume;
        Mediation.InterstitialClosed += CloseIntersititial;
        Mediation.InterstitialShown += Pause;
        Mediation.BannerLoaded += OnBannerLoaded;
        Mediation.BannerFailed += OnBannerFailed;
    }

    protected override void OnDisable()
    {
        Mediation.Impression -= ReportRevenue;
        Mediation.Initialized -= OnInitialized;
        Mediation.RewardGranted -= OnRewardGranted;
        Mediation.RewardedVideoClosed -= Resume;
        Mediation.InterstitialClosed -= CloseIntersititial;
        Mediation.InterstitialShown -= Pause;
        Mediation.BannerLoaded -= OnBannerLoaded;
        Mediation.BannerFailed -= OnBannerFailed;
    }

    protected override void OnFrame()
    {
        if (rewarded) PayReward();
        if (interClosed) CompleteInterstitial();

        showFullCountTime += Time.Delta;
    }

    /// <summary>
    /// Levels above 2 pass at once. At level 2 or below the remote switch decides, and each such
    /// request also writes that switch to the analytics user property.
    /// </summary>
    static bool IsAllowedAtThisLevel()
    {
        if (Profile.Instance.Level > LastGentleLevel) return true;
        Analytic.SetUserPropertyAdsAtLevel12(Analytic.isShowInterAtLevel12);
        return Analytic.isShowInterAtLevel12;
    }

    static void Pause() => Time.Scale = 0;

    static void Resume() => Time.Scale = 1;

    static void ReportRevenue(AdImpression? impression)
    {
        Log.Info($"Ads: {impression}");
        // One pattern catches both a null impression and one whose Revenue is null; past it, both
        // are known to hold a value.
        if (impression is not { Revenue: { } revenue })
        {
            Log.Error("Ads: an impression came without its revenue.");
            return;
        }

        var (network, unit, placement, _) = impression;
        App.Service<IAttribution>()
            .TrackAdRevenue(new(AdRevenueSource.Mediation, revenue, "USD") { Network = network, Unit = unit, Placement = placement });
        Log.Error($"Ads: revenue {revenue}");
        Analytic.LogAdImpression(ServiceSettings.Current.MediationPlatformCode, network, unit, placement, (float)revenue);
    }

    void PayReward()
    {
        // Cleared before the callback, so a callback that throws is not paid a second time in the
        // next frame.
        rewarded = false;
        rewardCompleteCallback?.Invoke();
        Profile.Instance.RequestSave();
        int count = Purse.CountUp(ref Profile.Instance.UserData.rewardIndex);
        GameplayUI.Existing?.textReward.Value = $"{count}";
    }

    void CompleteInterstitial()
    {
        // Taken out and cleared first, so a callback that shows another interstitial can store its
        // own without losing it here.
        var complete = interstitialCompleteCallback;
        (interstitialCompleteCallback, interClosed) = (null, false);
        complete?.Invoke();
    }

    void OnInitialized()
    {
        // BannerManager waits for this flag before it starts a mediation turn.
        adsInitedComplete = true;
        LoadIntertitial();
    }

    void OnRewardGranted()
    {
        // One request earns one reward, however often the network repeats its grant.
        rewarded |= awaitsReward;
        // A repeated grant then finds false and adds nothing, even when PayReward has already
        // cleared rewarded.
        awaitsReward = false;
        Resume();
    }

    void OnBannerLoaded() => bannerRequestComplete?.Invoke(true);

    void OnBannerFailed() => bannerRequestComplete?.Invoke(false);
}
