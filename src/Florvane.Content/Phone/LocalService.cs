namespace Florvane.Content;

/// <summary>The outside services that the desktop stands in for. None of them sends anything off the machine.</summary>
public enum LocalService
{
    Mediation,
    Interstitial,
    RewardedVideo,
    MediationBanner,
    DirectAds,
    AppOpenAd,
    WaterfallBanner,
    Consent,
    Tracking,
    Analytics,
    RemoteConfig,
    Review,
}
