namespace Florvane;

/// <summary>What the copies in one draw call have in common.</summary>
readonly record struct BatchKey(GpuMesh Mesh, MeshStyle Style, uint Texture, Matrix4x4[]? Skin, bool IsMirrored, bool WritesDepth);

sealed class Batch
{
    public BatchKey Key { get; set; }
    public float Order { get; set; }
    public List<MeshInstance> Instances { get; } = [];

    /// <summary>The count of the list's fillings when the batch was last opened.</summary>
    public int Opened { get; set; }
}

/// <summary>Gathers copies into draw calls. Its batches are reused from frame to frame.</summary>
sealed class BatchList
{
    // A key keeps its batch, and the room that it has made for copies, until it has not been drawn for this many fillings. One
    // painter fills its lists for each portrait as well as for the scene.
    const int IdleFillingsKept = 60;

    readonly Dictionary<BatchKey, Batch> byKey = [];
    readonly Stack<Batch> spare = [];
    int fillings;

    public List<Batch> Batches { get; } = [];

    /// <summary>Joins any batch with the same key. A batch is drawn at the least order of its copies.</summary>
    public void Join(in BatchKey key, in MeshInstance instance, float order = 0)
    {
        if (!byKey.TryGetValue(key, out var batch)) byKey[key] = batch = Open(key, order);
        else if (batch.Instances.Count == 0) Reopen(batch, order); // kept from an earlier filling
        batch.Order = MathF.Min(batch.Order, order);
        batch.Instances.Add(instance);
    }

    /// <summary>Is drawn after all that was appended before it.</summary>
    public void Append(in BatchKey key, in MeshInstance instance) =>
        (Batches is [.., var last] && last.Key == key ? last : Open(key, 0)).Instances.Add(instance);

    public void Sort() => Batches.Sort(static (a, b) => a.Order.CompareTo(b.Order));

    public void Clear()
    {
        fillings++;
        foreach (var (key, batch) in byKey)
            if (fillings - batch.Opened > IdleFillingsKept)
            {
                byKey.Remove(key);
                Retire(batch);
            }
        foreach (var batch in Batches)
        {
            batch.Instances.Clear();
            if (!byKey.TryGetValue(batch.Key, out var kept) || kept != batch) Retire(batch);
        }
        Batches.Clear();
    }

    Batch Open(in BatchKey key, float order)
    {
        var batch = spare.TryPop(out var reused) ? reused : new();
        batch.Key = key;
        Reopen(batch, order);
        return batch;
    }

    void Reopen(Batch batch, float order)
    {
        (batch.Order, batch.Opened) = (order, fillings);
        Batches.Add(batch);
    }

    void Retire(Batch batch)
    {
        batch.Key = default;
        spare.Push(batch);
    }
}
