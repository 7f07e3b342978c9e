namespace Florvane.Engine;

/// <summary>The object pools of a world, by name.</summary>
public sealed class Pools : WorldSystem
{
    readonly Dictionary<string, Pool> pools = [];

    public static Pool Named(string name)
    {
        var pools = World.Current.System<Pools>().pools;
        return pools.TryGetValue(name, out var pool) ? pool : pools[name] = new(name);
    }

    protected internal override void AfterFrame()
    {
        foreach (var pool in pools.Values) pool.ReturnOverdue();
    }
}
