/*
 * Turns each event into one line of JSON, hands it to the listeners of Sent and appends it to a
 * file in the data folder. User properties and ad revenue are ordinary events that take the same
 * path through Send. With no data folder, only the listeners hear of an event.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Florvane.Content;

/// <summary>Appends events, user properties and revenue reports to analytics.jsonl, one a line.</summary>
public sealed class LocalAnalytics : IAnalyticsService, IAttribution, ISocialService
{
    /// <summary>
    /// In bytes: 1,048,576.
    /// </summary>
    const int LargestFile = 1 << 20;

    public event Action<string, IReadOnlyList<AnalyticsParameter>>? Sent;

    public void CheckDependencies(Action<DependencyStatus> complete) => Switchboard.Current.AskOnWorker(
        LocalService.Analytics, error => complete(error is null ? DependencyStatus.Available : DependencyStatus.Unavailable));

    public void Send(string eventName, params IReadOnlyList<AnalyticsParameter> parameters)
    {
        // Unless the service works, the event is dropped before the listeners hear of it, so they
        // and the file miss the same events.
        if (Switchboard.Current[LocalService.Analytics].Outcome != Outcome.Works) return;
        Sent?.Invoke(eventName, parameters);
        if (App.DataFolder is { } folder) Append(Path.Combine(folder, "analytics.jsonl"), Line(eventName, parameters));
    }

    public void SetUserProperty(string name, string value) => Send("user_property", new AnalyticsParameter(name, value));

    public void TrackAdRevenue(AdRevenue revenue) => Send(
        "ad_revenue",
        new("source", $"{revenue.Source}"),
        new("revenue", revenue.Amount),
        new("currency", revenue.Currency),
        new("network", revenue.Network ?? ""),
        new("unit", revenue.Unit ?? ""),
        new("placement", revenue.Placement ?? ""));

    public void Initialize() => Log.Info("There is no social service to start on the desktop.");

    /// <summary>
    /// Whole numbers and finite fractions stay JSON numbers, and the rest becomes text. JSON has no
    /// form for NaN or infinity, so a NaN is written as "NaN" in quotes. If a name is repeated, its
    /// last value stays.
    /// </summary>
    static string Line(string eventName, IReadOnlyList<AnalyticsParameter> parameters)
    {
        JsonObject values = [];
        foreach (var parameter in parameters)
            values[parameter.Name] = parameter.Value switch
            {
                long whole => whole,
                double fraction when double.IsFinite(fraction) => fraction,
                var other => (JsonNode)$"{other}",
            };
        return new JsonObject { ["event"] = eventName, ["parameters"] = values }.ToJsonString() + "\n";
    }

    static void Append(string path, string line)
    {
        try
        {
            // The size is checked before the line is added, so the file may pass the limit by one
            // line. It then becomes analytics.old.jsonl, replacing the one before, so at most two
            // files are kept.
            if (new FileInfo(path) is { Exists: true, Length: > LargestFile })
                File.Move(path, Path.ChangeExtension(path, "old.jsonl"), overwrite: true);
            File.AppendAllBytes(path, Encoding.UTF8.GetBytes(line));
        }
        catch (Exception problem) when (Disk.Refused(problem))
        {
            Log.Warning($"An event was not recorded: {problem.Message}");
        }
    }
}
