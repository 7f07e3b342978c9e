namespace Florvane;

/// <summary>Keeps what is made on the graphics card for as long as it is drawn now and then.</summary>
sealed class GpuCache<TKey, TValue>(Func<TKey, TValue> make, float idleSecondsKept = GpuLedger.IdleSecondsKept)
    where TKey : notnull where TValue : IDisposable
{
    readonly Dictionary<TKey, (TValue Value, double LastUsed)> entries = [];

    public TValue this[TKey key]
    {
        get
        {
            var value = entries.TryGetValue(key, out var entry) ? entry.Value : make(key);
            entries[key] = (value, Time.Real);
            return value;
        }
    }

    public void EndFrame()
    {
        double now = Time.Real;
        foreach (var (key, (value, lastUsed)) in entries)
        {
            // The clock starts again with each launch.
            if (Math.Abs(now - lastUsed) <= idleSecondsKept) continue;
            value.Dispose();
            entries.Remove(key);
        }
    }
}
