/*
 * Plays the part of an ad network by asking the Switchboard how each request turns out and having
 * the AdGallery draw what is granted. An app-open ad is made only when its load succeeds, while a
 * banner view is made at once and gets its strip later, when Load is answered. Results come back
 * as events raised during or after Show and Load, so listeners must subscribe before calling
 * those.
 */
namespace Florvane.Content;

/// <summary>The second network: app-open ads and the waterfall banner.</summary>
sealed class LocalDirectAds(AdGallery gallery) : IDirectAds
{
    // What each impression pretends to earn, in millionths of a dollar.
    const int AppOpenMicros = 5000, BannerMicros = 400;

    public void Configure(bool pausesAppOnIos, bool raisesEventsOnMainThread) =>
        Log.Info($"Direct ads pause the app on iOS: {pausesAppOnIos}");

    // A network that could not start still says that it is done; its ads then fail one by one.
    public void Initialize(Action complete) => Switchboard.Current.Ask(LocalService.DirectAds, _ => complete());

    public void SetTestDevices(IReadOnlyList<string> deviceIds) => Log.Info($"Direct ads have {deviceIds.Count} test devices.");

    public void LoadAppOpenAd(string unitId, Action<IAppOpenAd?, string?> complete) =>
        Switchboard.Current.Ask(LocalService.AppOpenAd, error => complete(error is null ? new AppOpenAd(gallery, unitId) : null, error));

    public IBannerView CreateBanner(string unitId, AdPosition position) => new BannerView(gallery, unitId, position);

    sealed class AppOpenAd(AdGallery gallery, string unitId) : IAppOpenAd
    {
        public event Action<AdValue>? Paid;
        public event Action? ImpressionRecorded, Clicked, Opened, Closed;
        public event Action<string>? FailedToOpen;

        public string ResponseInfo => unitId;
        public bool CanShow { get; private set; } = true;

        /// <summary>
        /// A refusal here raises no event and leaves CanShow as it was, so the same ad can be tried
        /// again later.
        /// </summary>
        public void Show()
        {
            // Whatever holds the game's clock, an ad or a dialog, would have it started again by this ad's close.
            if (Time.Scale == 0 || App.Service<IAdMediation>().IsShowingFullScreen) return;
            // The ad is spent before its outcome is looked up, so one that fails to open is not
            // offered again either.
            CanShow = false;
            if (Switchboard.Current[LocalService.AppOpenAd].Outcome != Outcome.Works)
            {
                FailedToOpen?.Invoke("the ad has gone stale");
                return;
            }
            gallery.ShowCard(() =>
            {
                // The card closes by a click or by its own timer; a pointer released at that
                // moment is what tells the two apart.
                if (Input.PointerWentUp) Clicked?.Invoke();
                Closed?.Invoke();
            });
            Opened?.Invoke();
            ImpressionRecorded?.Invoke();
            // 5000 millionths come to 0.005 dollars.
            Paid?.Invoke(new(AppOpenMicros, "USD"));
        }

        public void Destroy() => CanShow = false;
    }

    sealed class BannerView(AdGallery gallery, string unitId, AdPosition position) : IBannerView
    {
        Node? strip;
        bool isDestroyed;

        public event Action? Loaded;
        public event Action<string>? LoadFailed;
        public event Action<AdValue>? Paid;

        public string ResponseInfo => unitId;

        public void Load(IReadOnlyDictionary<string, string> extras) => Switchboard.Current.Ask(LocalService.WaterfallBanner, error =>
        {
            // The view may be destroyed between the request and its answer. No strip is drawn
            // then, and as there is no error text the fallback is reported.
            if (error is not null || isDestroyed)
            {
                LoadFailed?.Invoke(error ?? "the view was destroyed");
                return;
            }
            // The strip is stored before the events are raised, so a handler of Loaded can already
            // show or hide it.
            strip = gallery.ShowBanner(position);
            Paid?.Invoke(new(BannerMicros, "USD"));
            Loaded?.Invoke();
        });

        public void Show() => strip?.Show();

        public void Hide() => strip?.Hide();

        public void Destroy()
        {
            isDestroyed = true;
            strip?.Destroy();
        }
    }
}
