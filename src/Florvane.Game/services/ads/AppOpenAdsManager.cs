/*
 * Keeps the app-open ad in a cycle: OnStart starts the network and loads an ad, Hold stores it and
 * attaches its handlers, and Finish loads the next when it closes or fails to open. OnPause shows
 * the held ad on the return to the app, if consent allows it and the ad is fresh enough. Opening
 * the ad stops game time and Finish starts it again. BannerManager waits for
 * isSecondSdkInitCompleted and passes its paid events to TrackAdRevenue.
 */
namespace Florvane.Game;

/// <summary>Starts the second ad network and keeps one app-open ad ready, for the loading screen and each return to the app.</summary>
public sealed class AppOpenAdsManager : LazySingleton<AppOpenAdsManager>
{
    static readonly TimeSpan ShelfLife = TimeSpan.FromHours(4);

    IAppOpenAd? appOpenAd;
    DateTime loadTime;

    public static event Action? OnInited;

    public static bool isSecondSdkInitCompleted { get; private set; }

    /// <summary>
    /// An ad loaded at 10:00 counts as available until just before 14:00. Both times are in UTC, so
    /// a change of time zone does not alter the age.
    /// </summary>
    public bool IsAdAvailable => appOpenAd is not null && UtcNow - loadTime < ShelfLife;

    static DateTime UtcNow => Time.Calendar.ToUniversalTime();

    public static void TrackAdRevenue(AdValue adValue)
    {
        // Micros are millionths, so 2,500 become 0.0025. The float divisor keeps the fraction that
        // whole-number division would drop.
        float amount = adValue.Micros / 1_000_000f;
        var settings = ServiceSettings.Current;
        App.Service<IAttribution>().TrackAdRevenue(new(AdRevenueSource.DirectAds, amount, adValue.CurrencyCode));
        Analytic.LogAdImpression(settings.DirectAdsPlatformCode, settings.DirectAdsSourceName, "openapp", "DeafaultOpenApp", amount);
    }

    /// <summary>Shows the held ad. <paramref name="callback"/> runs only when consent rules ads out.</summary>
    public void ShowAdIfAvailable(Action? callback)
    {
        if (!ConsentManager.canShowAd) callback?.Invoke();
        else if (appOpenAd is not { CanShow: true }) Log.Error("App open ad is not ready yet.");
        else
        {
            Log.Info("Showing app open ad.");
            appOpenAd.Show();
        }
    }

    public void LoadAppOpenAd()
    {
        appOpenAd?.Destroy();
        // Cleared at once, so the destroyed ad is not offered while the next one loads.
        appOpenAd = null;
        Log.Info("Loading the app open ad.");
        var settings = ServiceSettings.Current;
        string unit = PlatformUtil.IsAnroid || App.IsEditor ? settings.AppOpenUnitAndroid : settings.AppOpenUnitOther;
        App.Service<IDirectAds>().LoadAppOpenAd(unit, (ad, error) =>
        {
            if (error is null && ad is not null) Hold(ad);
            else Log.Error($"app open ad failed to load an ad with error : {error}");
        });
    }

    protected override void OnStart() => App.Service<IDirectAds>().Initialize(() =>
    {
        LoadAppOpenAd();
        // Set before OnInited is raised, so a listener that reads it finds it true.
        isSecondSdkInitCompleted = true;
        OnInited?.Invoke();
    });

    protected override void OnPause(bool paused)
    {
        if (!paused && ConsentManager.canShowAd && IsAdAvailable) ShowAdIfAvailable(null);
    }

    void Hold(IAppOpenAd ad)
    {
        Log.Info($"App open ad loaded with response : {ad.ResponseInfo}");
        (appOpenAd, loadTime) = (ad, UtcNow);
        ad.Paid += value =>
        {
            Log.Info($"App open ad paid {value.Micros} {value.CurrencyCode}.");
            TrackAdRevenue(value);
        };
        ad.ImpressionRecorded += () => Log.Info("App open ad recorded an impression.");
        ad.Clicked += () => Log.Info("App open ad was clicked.");
        ad.Opened += () =>
        {
            Log.Info("App open ad full screen content opened.");
            Time.Scale = 0;
        };
        ad.Closed += () => Finish(LogLevel.Info, "App open ad full screen content closed.");
        ad.FailedToOpen += error => Finish(LogLevel.Error, $"App open ad failed to open full screen content with error : {error}");
    }

    void Finish(LogLevel level, string line)
    {
        Time.Scale = 1;
        Log.Write(level, line);
        LoadAppOpenAd();
    }
}
