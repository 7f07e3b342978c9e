using System.Diagnostics.CodeAnalysis;

namespace Florvane.Engine;

/// <summary>
/// Makes assets on worker threads, so that no frame waits for sculpting. Only the real window starts the workers. Without them
/// nothing is made ahead and nothing is waited for, which keeps driven games the same from run to run.
/// </summary>
public static class AssetWarmer
{
    const int MostWorkers = 3;

    /// <summary>How much the making of assets may allocate before its scratch memory is given back.</summary>
    const long ScratchBytesBeforeSweep = 64 << 20;

    static readonly Queue<Asset> Ahead = [], Urgent = [];
    static readonly HashSet<Asset> Hurried = [], Reported = [];
    static readonly SemaphoreSlim Waiting = new(0);
    static readonly Lock Gate = new();
    static long allocatedAtSweep;

    public static bool IsWorking { get; private set; }

    /// <summary>Whether the picture lacks something that is still being made.</summary>
    public static bool IsBehind
    {
        get
        {
            lock (Gate) return Hurried.Count > 0;
        }
    }

    public static void StartWorkers()
    {
        if (IsWorking) return;
        IsWorking = true;
        for (int i = 0; i < Math.Clamp(Environment.ProcessorCount / 2, 1, MostWorkers); i++)
            new Thread(Work) { Name = "Asset warmer", IsBackground = true, Priority = ThreadPriority.BelowNormal }.Start();
    }

    /// <summary>Queues assets ahead of need, in order. A mesh brings its coarse version along.</summary>
    public static Warmup Warm(params IEnumerable<Asset> assets)
    {
        if (!IsWorking) return new([]);
        Asset[] wanted = [.. assets.SelectMany(WithCoarse).Distinct().Where(asset => !asset.IsReady)];
        foreach (var asset in wanted) Enqueue(Ahead, asset);
        return new(wanted);
    }

    /// <summary>Queues an asset that has just been put in a scene, hidden or not, and gives it back.</summary>
    [return: NotNullIfNotNull(nameof(asset))]
    public static T? Foresee<T>(T? asset) where T : Asset
    {
        if (!IsWorking || asset is null or { IsForeseen: true }) return asset;
        asset.IsForeseen = true;
        Warm(asset);
        return asset;
    }

    /// <summary>Puts assets ahead of all that were merely queued. Asking again costs nothing.</summary>
    public static Warmup Hurry(IEnumerable<Asset> assets)
    {
        Asset[] wanted = IsWorking ? [.. assets] : [];
        foreach (var asset in wanted) Demand(asset);
        return new(wanted);
    }

    /// <summary>Whether the asset can be used in this frame. If it cannot, it jumps the queue.</summary>
    public static bool Demand(Asset asset)
    {
        if (asset.IsReady || !IsWorking) return true;
        if (asset.Failure is { } failure)
        {
            if (Reported.Add(asset)) Log.Fault($"\"{asset}\" could not be made: {failure}");
            return false;
        }
        lock (Gate)
            if (Hurried.Add(asset)) Enqueue(Urgent, asset);
        return false;
    }

    static Asset[] WithCoarse(Asset asset) => asset is Mesh { Coarse: { } coarse } ? [coarse, asset] : [asset];

    static void Enqueue(Queue<Asset> queue, Asset asset)
    {
        lock (Gate) queue.Enqueue(asset);
        Waiting.Release();
    }

    static void Work()
    {
        while (true)
        {
            Waiting.Wait();
            MakeNext();
        }
    }

    static void MakeNext()
    {
        MemoryRelief.AwaitRelief();
        Asset asset;
        lock (Gate) asset = Urgent.Count > 0 ? Urgent.Dequeue() : Ahead.Dequeue();
        try
        {
            asset.Make();
        }
        catch (Exception exception)
        {
            asset.Failure = exception;
        }
        lock (Gate)
        {
            Hurried.Remove(asset);
            if (Urgent.Count + Ahead.Count > 0 || GC.GetTotalAllocatedBytes() - allocatedAtSweep < ScratchBytesBeforeSweep) return;
            allocatedAtSweep = GC.GetTotalAllocatedBytes();
        }
        // Sculpting and synthesis leave large arrays behind, which only a full collection gives back. In the background it stops
        // no frame.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
    }
}
