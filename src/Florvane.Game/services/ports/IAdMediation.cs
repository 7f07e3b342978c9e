namespace Florvane.Game;

/// <summary>The ad-mediation network: interstitials, rewarded videos and one banner. Its events arrive on the main thread.</summary>
public interface IAdMediation
{
    event Action? Initialized;
    event Action<AdImpression?>? Impression;
    event Action? InterstitialShown;
    event Action? InterstitialClosed;
    event Action? RewardGranted;
    event Action? RewardedVideoClosed;

    /// <summary>The banner is on screen from this moment. Each automatic refresh raises it again.</summary>
    event Action? BannerLoaded;
    event Action? BannerFailed;

    string AdvertiserId { get; }
    bool IsInterstitialReady { get; }
    bool IsRewardedVideoReady { get; }

    /// <summary>An interstitial or a video has been asked to show and has not closed.</summary>
    bool IsShowingFullScreen { get; }

    void CheckIntegration();
    void Launch(MediationLaunch launch);
    void SetConsent(bool consent);
    void LoadInterstitial();
    void ShowInterstitial();
    void ShowRewardedVideo();

    /// <summary>Loads a banner of the standard size at the bottom of the screen.</summary>
    void LoadBanner();
    void DestroyBanner();
    void ShowBanner();
    void HideBanner();
}

public sealed record MediationLaunch(
    string AppKey, IReadOnlyDictionary<string, string> Metadata, bool ClientSideRewards, bool TracksNetworkState);

/// <summary>One ad seen. The revenue is in US dollars.</summary>
public sealed record AdImpression(string Network, string Unit, string Placement, double? Revenue);
