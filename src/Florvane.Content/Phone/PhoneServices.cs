namespace Florvane.Content;

/// <summary>Supplies a local service of our own for each one that a phone would have.</summary>
public static class PhoneServices
{
    const string MarketPrefix = "market://details?id=";

    public static void Register()
    {
        var world = World.Current;
        var analytics = new LocalAnalytics();
        var consent = new LocalConsent();
        var gallery = new AdGallery();
        world.Provide(ServicesFile.Read(Switchboard.Current));
        world.Provide(analytics);
        world.Provide<IAnalyticsService>(analytics);
        world.Provide<IAttribution>(analytics);
        world.Provide<ISocialService>(analytics);
        world.Provide<IRemoteConfig>(new LocalRemoteConfig());
        world.Provide<IAdMediation>(new LocalMediation(gallery));
        world.Provide<IDirectAds>(new LocalDirectAds(gallery));
        world.Provide<IConsentPlatform>(consent);
        world.Provide<INativePreferences>(consent);
        world.Provide<ITrackingAuthorization>(new LocalTracking());
        world.Provide<IReviewService>(new LocalReview());
        world.Provide<INotificationService>(world.System<LocalNotifications>());
        Resources.Add("ATTPopup", () => LocalTracking.Explanation);
    }

    /// <summary>Opens a store page in the browser where the build has an address for it, and only logs it otherwise.</summary>
    public static void OpenStorePage(string page, Action<string> browse)
    {
        string address = page, store = ServiceSettings.Current.StoreAddress;
        if (page.StartsWith(MarketPrefix, StringComparison.Ordinal)) address = store == "" ? "" : store + page[MarketPrefix.Length..];

        if (address == "") Log.Info($"This build has no address for the store page {page}");
        else browse(address);
    }
}
