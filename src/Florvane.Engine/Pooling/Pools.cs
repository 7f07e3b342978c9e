/*
 * Creates a pool in the current world when its name is first asked for, and after each frame lets
 * every pool collect its overdue or destroyed loans.
 */
namespace Florvane.Engine;

/// <summary>The object pools of a world, by name.</summary>
public sealed class Pools : WorldSystem
{
    readonly Dictionary<string, Pool> pools = [];

    public static Pool Named(string name)
    {
        var pools = World.Current.System<Pools>().pools;
        if (!pools.TryGetValue(name, out var pool)) pools[name] = pool = new(name);
        return pool;
    }

    protected internal override void AfterFrame()
    {
        foreach (var pool in pools.Values) pool.ReturnOverdue();
    }
}
