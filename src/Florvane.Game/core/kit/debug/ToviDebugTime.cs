namespace Florvane.Game;

public static class ToviDebugTime
{
    /// <summary>Runs an action; the name only labels the call for a reader or a profiler.</summary>
    public static void Execute(string name, Action action) => action();
}
