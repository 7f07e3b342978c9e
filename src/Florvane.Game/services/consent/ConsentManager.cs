/*
 * FirstCheck waits for the loading bar, if there is one, and runs CheckConsent, which stops game
 * time and has the platform update and then show its form if required. The result goes to
 * OnFinishCheckConsent, which only stores it and raises isConsentChecked. The next OnFrame sees
 * that flag, resumes time, initialises the ads and starts the banner. CheckResetAndRequestPopupCMP
 * sends a player who declined down the same path at chosen levels.
 */
using System.Text.Json;

namespace Florvane.Game;

/// <summary>Settles consent, with the game paused, before any ad network starts.</summary>
public sealed class ConsentManager : LazySingleton<ConsentManager>
{
    public const string ConsentStringKey = "IABTCF_AddtlConsent";

    /// <summary>The mediation network's number in the consent string.</summary>
    public const string MediationProvider = "2878";

    const string DeclinedKey = "isUserclickedDontConsent";
    const float FirstCheckAtFill = 0.1f;

    /// <summary>
    /// Raised by OnFinishCheckConsent and lowered by OnFrame, so that one finished check starts the
    /// ads once.
    /// </summary>
    bool isConsentChecked;

    public static bool canShowAd { get; private set; }
    public static bool isConsentCheckComplete { get; private set; }

    public ConsentRequestAtLevel? requestLevels { get; set; } = new();
    public bool isTest { get; set; }
    public IReadOnlyList<string> testDeviceHashIDs { get; set; } = ServiceSettings.Current.ConsentTestDevices;
    public Loading? loading { get; set; }

    public bool isUserclickedDontConsent
    {
        get => App.Preferences.GetInt(DeclinedKey) == 1;
        private set => App.Preferences.SetInt(DeclinedKey, value ? 1 : 0);
    }

    static IConsentPlatform Platform => App.Service<IConsentPlatform>();

    /// <summary>Runs on a worker thread, so it only swaps the list of a manager that exists already.</summary>
    public static void UpdateLevelFromRemote(string json)
    {
        // An empty text keeps the present levels, whereas the JSON text null clears them, after
        // which no level asks again.
        if (json.Length == 0) return;
        try
        {
            Existing?.requestLevels = JsonSerializer.Deserialize<ConsentRequestAtLevel>(json);
        }
        catch (JsonException exception)
        {
            Log.Error($"Cant consent parse: {json}  EX:{exception}");
        }
    }

    /// <summary>Runs one check and tells whether ads may be shown. An error of the platform never keeps the player waiting.</summary>
    public void CheckConsent(Action<bool> complete)
    {
        if (App.IsEditor)
        {
            complete(true);
            return;
        }

        // Nothing in this method resumes time. OnFrame does so after OnFinishCheckConsent, so a
        // caller with another callback must resume it itself.
        Time.Scale = 0;
        if (isTest) Platform.Reset();
        Platform.Update(isTest ? testDeviceHashIDs : null, OnUpdated);

        void OnUpdated(string? error)
        {
            if (error is null) Platform.ShowFormIfRequired(OnFormDismissed);
            else GiveUp(error);
        }

        void OnFormDismissed(string? error)
        {
            if (error is null) complete(RecordAnswer());
            else GiveUp(error);
        }

        // Skips RecordAnswer, so an error leaves the stored refusal as it was.
        void GiveUp(string error)
        {
            Log.Error(error);
            complete(true);
        }
    }

    public void CheckResetAndRequestPopupCMP(int level)
    {
        // Level 1 does not ask even if it is listed. With levels 1, 3 and 5 and a stored refusal,
        // level 3 asks again and level 4 does not.
        if (level == 1 || requestLevels?.isConstainLevel(level) != true || !isUserclickedDontConsent) return;
        Platform.Reset();
        CheckConsent(OnFinishCheckConsent);
    }

    public bool isCMPConsent()
    {
        string consent = NativePreferences.GetString(ConsentStringKey, "NO");
        Log.Error($"Consent string: {consent}");
        // Compares whole parts, not substrings: "1~43.2878" splits into 1, 43 and 2878 and
        // matches, while "1~12878" does not. The default "NO" gives false.
        return consent.Split('~', '.').Contains(MediationProvider);
    }

    protected override void OnStart() => StartRoutine(FirstCheck());

    protected override void OnFrame()
    {
        if (!isConsentChecked) return;
        (isConsentChecked, isConsentCheckComplete) = (false, true);
        Time.Scale = 1;

        // The network gets the stored answer: after an error ads may be shown, but not personalised.
        bool consent = isCMPConsent();
        Ads.Instance.Initialize(consent);
        Log.Info($"Consent: {consent}; ads may be shown: {canShowAd}. Starting the banner.");
        BannerManager.instance?.InitBanner();
    }

    IEnumerable<Wait> FirstCheck()
    {
        isConsentCheckComplete = false;
        if (loading is { } bar) yield return Wait.Until(() => bar.FillAmount > FirstCheckAtFill);
        CheckConsent(OnFinishCheckConsent);
    }

    bool RecordAnswer()
    {
        bool consent = isCMPConsent();
        Log.Info($"Ads can be requested: {Platform.CanRequestAds}; status: {Platform.Status}; consent: {consent}");
        // Kept in the preferences, so a refusal can still lead to a new question in a later
        // launch.
        isUserclickedDontConsent = !consent;
        return consent;
    }

    void OnFinishCheckConsent(bool _canShowAds) => (canShowAd, isConsentChecked) = (_canShowAds, true);
}
