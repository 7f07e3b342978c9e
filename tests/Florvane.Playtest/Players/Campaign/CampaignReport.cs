namespace Florvane.Playtest;

/// <summary>How a campaign went. A milestone holds the day on which it was reached, 0 if the profile came with it, or nothing.</summary>
public sealed record CampaignReport(
    string Player,
    int Seed,
    int DaysPlayed,
    IReadOnlyDictionary<string, int?> Milestones,
    int TrainerBattles,
    double? TrainerWinRate,
    CampaignReport.Spread? MinutesADay,
    int TimesRealTime,
    IReadOnlyList<Census> Censuses)
{
    public sealed record Spread(double Least, double Mean, double Most);
}
