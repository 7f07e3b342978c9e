namespace Florvane.Engine;

/// <summary>Knows what is on stage, and turns it into lists for the renderer.</summary>
public sealed class Stagehand : WorldSystem
{
    readonly List<Drawable> drawables = [];

    /// <summary>The running cameras.</summary>
    public List<Camera> Cameras { get; } = [];

    /// <summary>Fills <paramref name="list"/> with what <paramref name="camera"/> sees.</summary>
    public void Collect(Camera camera, DrawList list)
    {
        list.Begin(camera);
        if (camera.CoveredInFrame == Time.Frame) return;
        foreach (var drawable in drawables)
            if ((camera.LayerMask & 1 << drawable.Node.Layer) != 0)
                Log.Guard(static call => call.drawable.Draw(call.list), (drawable, list), drawable.Node);
    }

    /// <summary>Fills <paramref name="quads"/> with the interface, back to front.</summary>
    public static void CollectScreen(QuadBatch quads)
    {
        quads.Clear();
        var systems = World.Current.Systems;
        for (int i = 0; i < systems.Count; i++) systems[i].DrawScreen(quads);
    }

    internal void Add(Drawable drawable)
    {
        drawable.Slot = drawables.Count;
        drawables.Add(drawable);
    }

    internal void Remove(Drawable drawable)
    {
        var last = drawables[^1];
        drawables[drawable.Slot] = last;
        last.Slot = drawable.Slot;
        drawables.RemoveAt(drawables.Count - 1);
    }
}
