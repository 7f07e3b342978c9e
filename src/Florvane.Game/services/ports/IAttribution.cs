namespace Florvane.Game;

/// <summary>The attribution service, which is told what every ad earned.</summary>
public interface IAttribution
{
    void TrackAdRevenue(AdRevenue revenue);
}

public sealed record AdRevenue(AdRevenueSource Source, double Amount, string Currency)
{
    public string? Network { get; init; }
    public string? Unit { get; init; }
    public string? Placement { get; init; }
}

public enum AdRevenueSource
{
    Mediation,
    DirectAds,
}
