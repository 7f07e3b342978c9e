namespace Florvane.Engine;

/// <summary>
/// Something that is costly to make and never changes: a mesh, a picture, a sound. It is made on first use, or ahead of need on
/// a worker thread, so a game with no window never makes it at all.
/// </summary>
public abstract class Asset(string name)
{
    public string Name => name;

    public abstract bool IsReady { get; }

    /// <summary>What went wrong when a worker tried to make the asset.</summary>
    internal Exception? Failure { get; set; }

    internal bool IsForeseen { get; set; }

    /// <summary>Makes the asset now, on this thread.</summary>
    public abstract void Make();

    public override string ToString() => name;
}

public abstract class Asset<TData>(string name, Func<TData> make) : Asset(name) where TData : class
{
    readonly Lazy<TData> data = new(make);

    public TData Data => data.Value;

    public override bool IsReady => data.IsValueCreated;

    public override void Make() => _ = Data;
}
