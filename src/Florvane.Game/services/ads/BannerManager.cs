/*
 * Rotates the banner between two networks in an endless routine that InitBanner starts. TakeTurns
 * waits until a network is ready and banners are not blocked, runs that network's turn, then
 * leaves the result up for a set time. A turn that succeeds hides the other network's banner and
 * records the change in isWaterfallShowing, which UnBlockBanner reads to bring back the right one.
 * Intervals, unit ids and the collapse switch can be replaced by remote values while the routine
 * runs.
 */
using System.Text.Json;

namespace Florvane.Game;

/// <summary>Keeps one banner on screen, giving the waterfall network and the mediation network a turn each.</summary>
public sealed class BannerManager : Component
{
    public const string remote_key_requestWaterfallBannerTime = "requestWaterfallBannerTime";
    public const string remote_key_requestOtherBannerTime = "requestOtherBannerTime";
    public const string remote_bannerIds = "bannerIds";
    /// <summary>
    /// The key's spelling has to match the remote configuration, so correcting it here alone would
    /// read a different key.
    /// </summary>
    public const string remote_key_useCollapse = "useCollapeBanner";

    IBannerView? _bannerView;
    bool isLoadedBannerWaterfall, isLoadedMediationBanner, isWaterfallShowing, blockShowingAds;

    /// <summary>None in a scene that was opened without the loading scene.</summary>
    public static BannerManager? instance { get; private set; }

    public float requestWaterfallBannerTime { get; set; } = 60;
    public float requestOtherBannerTime { get; set; } = 60;
    public string[] bannerAndroidIds { get; set; } = ServiceSettings.Current.BannerUnits;
    public string[] testDevices { get; set; } = ServiceSettings.Current.AdTestDevices;
    public AdPosition adPosition { get; set; } = AdPosition.Bottom;
    public bool useCollapse { get; set; }
    public bool hideOnLoaded { get; set; }
    public string[] bannerIds { get; private set; } = [];

    /// <summary>A collapsible banner opens large, so none is wanted while the player's finger is busy.</summary>
    public bool isShowCollapse { get; set; } = true;

    /// <summary>
    /// With no Gameplay the comparison is between null and Runing, which gives false.
    /// </summary>
    public bool isRunState => Gameplay.Existing?.CurrentState == GameplayState.Runing;

    public void InitBanner()
    {
        Log.Info("Init Banner");
        // The rotation starts from the local ids; a remote list read after this replaces them.
        bannerIds = bannerAndroidIds;
        if (testDevices.Length > 0) App.Service<IDirectAds>().SetTestDevices(testDevices);
        StartRoutine(TakeTurns());
    }

    public void BlockBanner()
    {
        HideWaterfallBanner();
        Ads.Instance.HideBanner();
        // TakeTurns reads this flag only while it waits to start a turn, so it holds back the next
        // turn and does not stop one under way.
        blockShowingAds = true;
    }

    public void UnBlockBanner()
    {
        if (isWaterfallShowing) ShowWaterfallBanner();
        else Ads.Instance.ShowBanner();
        blockShowingAds = false;
    }

    public bool IsReady() => _bannerView is not null && isLoadedBannerWaterfall;

    public void Show()
    {
        Log.Info($"Show Banner: {isLoadedBannerWaterfall}");
        ShowWaterfallBanner();
    }

    public void ShowWaterfallBanner()
    {
        if (isLoadedBannerWaterfall) _bannerView?.Show();
    }

    public void HideWaterfallBanner()
    {
        Log.Info($"Hide Banner: {isLoadedBannerWaterfall}");
        if (isLoadedBannerWaterfall) _bannerView?.Hide();
    }

    /// <summary>Logs the ids in the form that the remote value takes.</summary>
    public void BakeAdsUnitJson() => Log.Info(JsonSerializer.Serialize(bannerIds));

    protected override void OnCreate()
    {
        instance = this;
        Node.SurvivesSceneLoads = true;
    }

    protected override void OnEnable() => Analytic.OnDataFetched += ReadRemoteValues;

    protected override void OnDisable() => Analytic.OnDataFetched -= ReadRemoteValues;

    IEnumerable<Wait> TakeTurns()
    {
        while (true)
        {
            // The intervals are read anew on each pass. With both at 60, a waterfall banner stays
            // up for 60 seconds before the mediation network is asked, and the other way round.
            yield return Wait.Until(() => AppOpenAdsManager.isSecondSdkInitCompleted && !blockShowingAds);
            yield return Wait.For(WaterfallTurn());
            yield return Wait.Seconds(requestWaterfallBannerTime);
            yield return Wait.Until(() => Ads.adsInitedComplete && !blockShowingAds);
            yield return Wait.For(MediationTurn());
            yield return Wait.Seconds(requestOtherBannerTime);
        }
    }

    IEnumerable<Wait> WaterfallTurn()
    {
        isLoadedBannerWaterfall = false;
        // Tries the ids in order and stops at the first that loads: if the second of three
        // succeeds, the third is not requested. If none loads, the mediation banner is not hidden.
        foreach (string id in bannerIds)
        {
            var loaded = new Reply<bool>();
            LoadBanner(id, loaded.Give);
            yield return Wait.For(loaded);
            if (!loaded.Value) continue;

            (isLoadedBannerWaterfall, isWaterfallShowing) = (true, true);
            // The view can be null here, because its Loaded handler destroys it when
            // isShowCollapse is false.
            if (hideOnLoaded) _bannerView?.Hide();
            Ads.Instance.HideBanner();
            yield break;
        }
    }

    IEnumerable<Wait> MediationTurn()
    {
        var loaded = new Reply<bool>();
        Ads.Instance.RequestBanner(loaded.Give);
        yield return Wait.For(loaded);
        isLoadedMediationBanner = loaded.Value;
        if (!isLoadedMediationBanner) yield break;

        // Reached only once the mediation banner has loaded; after a failed load the waterfall
        // banner is left as it was.
        isWaterfallShowing = false;
        HideWaterfallBanner();
    }

    void LoadBanner(string id, Action<bool> complete)
    {
        Log.Info($"Load banner {id}");
        DestroyView();
        // The handlers capture this local, so they go on using their own view after _bannerView
        // has moved to another or become null.
        var view = _bannerView = App.Service<IDirectAds>().CreateBanner(id, adPosition);
        view.Paid += AppOpenAdsManager.TrackAdRevenue;
        view.Loaded += () =>
        {
            Log.Info($"Banner view loaded an ad with response : {view.ResponseInfo}");
            // Checked again on arrival, since the flag may have changed after the request went
            // out. The view is dropped and a mediation turn is started in its place.
            if (!isShowCollapse)
            {
                view.Hide();
                DestroyView();
                StartRoutine(MediationTurn());
            }

            complete(true);
        };
        view.LoadFailed += error =>
        {
            Log.Error($"Banner view failed to load an ad with error : {error}");
            // The false answer sends WaterfallTurn on to the next id.
            complete(false);
        };
        view.Load(RequestExtras());
    }

    Dictionary<string, string> RequestExtras()
    {
        // An empty result asks for an ordinary banner. The collapsible keys go out only when the
        // switch is on, no run is in progress and isShowCollapse is true.
        if (!useCollapse || isRunState || !isShowCollapse) return [];
        Log.Error("banner useCollapse");
        return new()
        {
            ["collapsible"] = adPosition switch { AdPosition.Top => "top", AdPosition.Bottom => "bottom", _ => "" },
            ["collapsible_request_id"] = Guid.NewGuid().ToString(),
        };
    }

    void DestroyView()
    {
        _bannerView?.Destroy();
        _bannerView = null;
    }

    // Runs on the remote configuration's worker thread, so it only writes plain values.
    void ReadRemoteValues()
    {
        // A value that cannot be read ends this method with a FormatException, which Analytic
        // catches, so the settings after it keep what they had.
        requestWaterfallBannerTime = RemoteValues.Number(remote_key_requestWaterfallBannerTime);
        requestOtherBannerTime = RemoteValues.Number(remote_key_requestOtherBannerTime);
        ReadBannerIds(RemoteValues.Text(remote_bannerIds));
        useCollapse = RemoteValues.Boolean(remote_key_useCollapse);
    }

    void ReadBannerIds(string json)
    {
        Log.Info($"Load banner json: {json}");
        if (string.IsNullOrWhiteSpace(json)) return;
        try
        {
            // The list is replaced as a whole, so a waterfall turn already looping finishes with
            // the old array. The text "null" keeps the current ids, as a blank or malformed value
            // does, while "[]" leaves no id to try.
            bannerIds = JsonSerializer.Deserialize<string[]>(json) ?? bannerIds;
        }
        catch (JsonException exception)
        {
            Log.Error($"banner id wrong parse{exception}");
        }
    }
}
