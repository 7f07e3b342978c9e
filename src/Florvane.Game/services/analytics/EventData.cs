namespace Florvane.Game;

/// <summary>An event that waits for the analytics service.</summary>
public sealed record EventData(string EventName, AnalyticsParameter[]? Parameters);
