namespace Florvane;

/// <summary>Keeps what is made on the graphics card for as long as it is drawn now and then.</summary>
sealed class GpuCache<TKey, TValue>(Func<TKey, TValue> make, int idleFramesKept = 900)
    where TKey : notnull where TValue : IDisposable
{
    readonly Dictionary<TKey, (TValue Value, int LastUsed)> entries = [];
    int frame;

    public int Count => entries.Count;

    public TValue this[TKey key]
    {
        get
        {
            var value = entries.TryGetValue(key, out var entry) ? entry.Value : make(key);
            entries[key] = (value, frame);
            return value;
        }
    }

    public void EndFrame()
    {
        frame++;
        foreach (var (key, (value, lastUsed)) in entries)
        {
            if (frame - lastUsed <= idleFramesKept) continue;
            value.Dispose();
            entries.Remove(key);
        }
    }
}
