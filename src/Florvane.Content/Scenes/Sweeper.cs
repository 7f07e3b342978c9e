namespace Florvane.Content;

/// <summary>Gives back the memory of each day's track while the next is hidden, so that no full collection has to interrupt the play.</summary>
public sealed class Sweeper : Component
{
    Level? swept;

    protected override void OnFrame()
    {
        if (!AssetWarmer.IsWorking || swept.IfAlive() is not null) return;
        if (swept is not null) StartRoutine(Sweep());
        swept = Gameplay.Instance.Level;
    }

    static IEnumerable<Wait> Sweep()
    {
        yield return Wait.Frame;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }
}
