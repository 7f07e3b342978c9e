namespace Florvane.Game;

/// <summary>The ids, keys and addresses of this build. An empty address means that the build has none.</summary>
public sealed record ServiceSettings
{
    /// <summary>Nine hexadecimal digits.</summary>
    public string MediationAppKey { get; init; } = "000000000";

    /// <summary>How impressions name the two ad networks in analytics.</summary>
    public string MediationPlatformCode { get; init; } = "mediation";
    public string DirectAdsPlatformCode { get; init; } = "direct";
    public string DirectAdsSourceName { get; init; } = "Direct Ads";

    public string AppOpenUnitAndroid { get; init; } = "app-open-android";
    public string AppOpenUnitOther { get; init; } = "app-open-other";

    /// <summary>The waterfall: tried in order until one fills.</summary>
    public string[] BannerUnits { get; init; } = ["banner-high", "banner-medium", "banner-any"];
    public string[] AdTestDevices { get; init; } = [];
    public string[] ConsentTestDevices { get; init; } = [];

    /// <summary>The store's web address for apps. The package identifier is appended to it.</summary>
    public string StoreAddress { get; init; } = "";
    public string IosStorePage { get; init; } = "";

    public string SpreadsheetAddress { get; init; } = "";
    public string SpreadsheetId { get; init; } = "";
    public string CatchSheet { get; init; } = "Catch";
    public string PvpSheet { get; init; } = "PvP";
    public string PetSheet { get; init; } = "Pets";
    public string RewardSheet { get; init; } = "Rewards";
    public string LegendarySheet { get; init; } = "lengdary-damage-config";

    public static ServiceSettings Current => App.Service<ServiceSettings>();
}
