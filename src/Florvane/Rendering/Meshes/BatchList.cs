namespace Florvane;

/// <summary>What the copies in one draw call have in common.</summary>
readonly record struct BatchKey(GpuMesh Mesh, MeshStyle Style, uint Texture, Matrix4x4[]? Skin, bool IsMirrored, bool WritesDepth);

sealed class Batch
{
    public BatchKey Key { get; set; }
    public float Order { get; set; }
    public List<MeshInstance> Instances { get; } = [];
}

/// <summary>Gathers copies into draw calls. Its batches are reused from frame to frame.</summary>
sealed class BatchList
{
    readonly Dictionary<BatchKey, Batch> byKey = [];
    readonly Stack<Batch> spare = [];

    public List<Batch> Batches { get; } = [];

    /// <summary>Joins any batch with the same key. A batch is drawn at the least order of its copies.</summary>
    public void Join(in BatchKey key, in MeshInstance instance, float order = 0)
    {
        if (!byKey.TryGetValue(key, out var batch)) byKey[key] = batch = Open(key, order);
        batch.Order = MathF.Min(batch.Order, order);
        batch.Instances.Add(instance);
    }

    /// <summary>Is drawn after all that was appended before it.</summary>
    public void Append(in BatchKey key, in MeshInstance instance) =>
        (Batches is [.., var last] && last.Key == key ? last : Open(key, 0)).Instances.Add(instance);

    public void Sort() => Batches.Sort(static (a, b) => a.Order.CompareTo(b.Order));

    public void Clear()
    {
        foreach (var batch in Batches)
        {
            batch.Instances.Clear();
            batch.Key = default;
            spare.Push(batch);
        }
        Batches.Clear();
        byKey.Clear();
    }

    Batch Open(in BatchKey key, float order)
    {
        var batch = spare.TryPop(out var reused) ? reused : new();
        (batch.Key, batch.Order) = (key, order);
        Batches.Add(batch);
        return batch;
    }
}
