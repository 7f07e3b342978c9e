namespace Florvane.Game;

/// <summary>The default host of timers, and the registry of those made through it.</summary>
public sealed class ToviTimerManager : ToviSingleton<ToviTimerManager>
{
    static readonly List<ToviTimer> timers = [];

    public static ToviTimer Create()
    {
        timers.Add(new());
        return timers[^1];
    }

    public static void TryRemove(ToviTimer timer) => timers.Remove(timer);

    public static void KillAll()
    {
        foreach (var timer in timers.ToArray()) timer.Kill();
    }
}
