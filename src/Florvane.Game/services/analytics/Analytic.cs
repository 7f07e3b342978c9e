/*
 * Sends events by two routes that share one level limit. LogEvent puts a bare name in a queue,
 * which OnFrame empties one at a time once OnDependenciesChecked has set ready;
 * LogEventWithParameters calls the service directly.
 */
namespace Florvane.Game;

/// <summary>The game's one channel to analytics. Plain events queue and leave one a frame; those with parameters leave at once.</summary>
public sealed partial class Analytic : LazySingleton<Analytic>
{
    public const int StopEventLevel = 40;

    readonly Queue<EventData> eventDatas = [];
    /// <summary>
    /// Volatile, so OnFrame sees the change even if the dependency check answers on another thread.
    /// </summary>
    volatile bool ready;

    static IAnalyticsService Service => App.Service<IAnalyticsService>();

    /// <summary>
    /// Level 40 still reports and 41 does not. The queue is tested on entry only, so an event
    /// queued at 40 is still sent after the player moves on.
    /// </summary>
    static bool IsPastLastLevel => Profile.Instance.UserData.Level > StopEventLevel;

    public static void LogEventWithParameters(string eventName, params AnalyticsParameter[] parameters)
    {
        if (!IsPastLastLevel) Service.Send(eventName, parameters);
    }

    public static void SetUserPropertyLevel(int level) => Service.SetUserProperty("level_run", $"{level}");

    public static void SetUserPropertyAdsAtLevel12(bool isshowAtlevel12) =>
        Service.SetUserProperty("ads_at_level1_2", isshowAtlevel12 ? "1" : "0");

    public void LogEvent(string eventName)
    {
        if (!IsPastLastLevel) eventDatas.Enqueue(new(eventName, null));
    }

    public void LogEventWrapper(string eventName) => LogEvent(eventName);

    protected override void OnStart()
    {
        Service.CheckDependencies(OnDependenciesChecked);
        App.Service<ISocialService>().Initialize();
    }

    protected override void OnFrame()
    {
        if (!ready || !eventDatas.TryDequeue(out var next)) return;
        Service.Send(next.EventName, next.Parameters ?? []);
        Log.Info((next.Parameters is [_, ..] ? "ANALYTICS EVENT WITH PARAMETERS: " : "ANALYTICS EVENT: ") + next.EventName);
    }

    void OnDependenciesChecked(DependencyStatus status)
    {
        // ready stays false here, so queued events are held and no remote values are fetched.
        if (status != DependencyStatus.Available)
        {
            Log.Error($"Analytics cannot start: its dependencies are {status}.");
            return;
        }

        Log.Info("Analytics is ready.");
        if (!App.IsEditor) FetchRemoteValues();
        ready = true;
    }
}
