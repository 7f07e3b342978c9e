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
    // Swapped whole by Forget, so that a worker still making the old one finishes it for nobody.
    volatile Lazy<TData> data = new(make);

    public TData Data => data.Value;

    public override bool IsReady => data.IsValueCreated;

    public override void Make() => _ = Data;

    /// <summary>
    /// Lets go of what was made, which is made again when next asked for. For what is costly to keep and seldom seen; what is
    /// still in a scene must be kept, or it is missing from the picture while it is made again.
    /// </summary>
    public virtual void Forget()
    {
        if (!data.IsValueCreated) return;
        data = new(make);
        IsForeseen = false;
    }
}
