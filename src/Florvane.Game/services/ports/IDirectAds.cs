namespace Florvane.Game;

/// <summary>The second ad network: app-open ads and the waterfall banner.</summary>
public interface IDirectAds
{
    /// <summary>Pauses the app on iOS while a full-screen ad shows, and raises every event and completion on the main thread.</summary>
    void Configure(bool pausesAppOnIos, bool raisesEventsOnMainThread);
    void Initialize(Action complete);
    void SetTestDevices(IReadOnlyList<string> deviceIds);

    /// <summary>Completes with an ad, or with none and an error.</summary>
    void LoadAppOpenAd(string unitId, Action<IAppOpenAd?, string?> complete);

    /// <summary>An empty view of the standard banner size.</summary>
    IBannerView CreateBanner(string unitId, AdPosition position);
}

public enum AdPosition
{
    Top,
    Bottom,
    Center,
}

/// <summary>What an ad earned, in millionths of the currency.</summary>
public readonly record struct AdValue(long Micros, string CurrencyCode);
