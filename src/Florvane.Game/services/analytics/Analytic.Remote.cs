namespace Florvane.Game;

// Remote configuration. Everything here runs on a worker thread, so it writes nothing but plain values.
public sealed partial class Analytic
{
    public const string KEY_AdsTime = "AdsTime";
    public const string KEY_PlayerHealth = "PlayerHeath";
    public const string KEY_FirstBattleAds = "FirstBattleAds";
    public const string KEY_AutoAds = "AutoAds";
    public const string IsShowInterAtLevel1And2 = "IsShowInterAtLevel1And2";

    /// <summary>The key on the server really ends in a blank.</summary>
    public const string CMP_RESET_GAME = "CMP_RESET_GAME ";

    /// <summary>Raised on a worker thread once the values are applied.</summary>
    public static event Action? OnDataFetched;

    public static bool isShowInterAtLevel12 { get; private set; } = true;
    public static bool FirstBattleAds { get; private set; }
    public static bool isShowAutoAds { get; private set; }
    public static bool isHideShop { get; set; }
    public static bool IsHideShop => !PlatformUtil.IsAnroid && !App.IsEditor && isHideShop;

    static void FetchRemoteValues()
    {
        var remote = App.Service<IRemoteConfig>();
        remote.Fetch(TimeSpan.Zero, succeeded =>
        {
            Log.Info($"Log::: Fetch Remote Config: {(succeeded ? "Completed" : "Failed")}........");
            remote.Activate(ApplyRemoteValues);
        });
    }

    static void ApplyRemoteValues()
    {
        try
        {
            Ads.BetweenAllowTimeForInterstitial = RemoteValues.Number(KEY_AdsTime);
            // A runner with no health at all would shrug off every hit.
            Player.HealthMax = Math.Max(RemoteValues.WholeNumber(KEY_PlayerHealth), 1);
            FirstBattleAds = RemoteValues.Boolean(KEY_FirstBattleAds);
            isShowAutoAds = RemoteValues.Boolean(KEY_AutoAds);
            isShowInterAtLevel12 = RemoteValues.Boolean(IsShowInterAtLevel1And2);
            ConsentManager.UpdateLevelFromRemote(RemoteValues.Text(CMP_RESET_GAME));
        }
        catch (FormatException)
        {
            // The keys after a bad one keep the values that they had.
            return;
        }

        // Each listener reads its own keys, so one that meets a bad value stops only its own reading.
        foreach (var listener in OnDataFetched?.GetInvocationList() ?? [])
        {
            try
            {
                ((Action)listener)();
            }
            catch (FormatException exception)
            {
                Log.Warning($"A remote value could not be read: {exception.Message}");
            }
        }
    }
}
