namespace Florvane.Engine;

/// <summary>
/// Builds a vertex-coloured model from simple shapes. Add a shape, then place and finish it; every modifier acts on the shape that
/// was added last. No geometry is made until the mesh is first drawn.
/// </summary>
/// <example><code>
/// new MeshBuilder("hut")
///     .Box(2, 1.5f, 2, Plaster, bevel: 0.08f)
///     .HipRoof(2.6f, 1, 2.6f, Tile).At(0, 1.5f, 0).FadeTo(Tile.Lighter(0.3f))
///     .Ball(0.2f, Lamp).At(1.1f, 1, -1).Glowing().Mirrored()
///     .Build();
/// </code></example>
public sealed partial class MeshBuilder(string name)
{
    readonly List<MeshPart> parts = [];

    /// <summary>Stamps a finished model into this one.</summary>
    public MeshBuilder Add(Mesh model) => Add(model.Bounds, coarse => (coarse ? model.Coarse ?? model : model).Data);

    /// <summary>Adds several shapes that are then placed and repeated as one.</summary>
    public MeshBuilder Group(Action<MeshBuilder> build)
    {
        var group = new MeshBuilder(name);
        build(group);
        return Add(group.Build());
    }

    /// <summary>Runs <paramref name="build"/> for each index, without breaking the chain.</summary>
    public MeshBuilder Each(int count, Action<MeshBuilder, int> build)
    {
        for (int i = 0; i < count; i++) build(this, i);
        return this;
    }

    /// <param name="coarseUpTo">A model that is longer than this gets no coarse version.</param>
    public Mesh Build(float coarseUpTo = float.PositiveInfinity)
    {
        MeshPart[] all = [.. parts];
        var bounds = all.SelectMany(part => part.Placements.Select(placement => part.Box.Transformed(placement)))
            .DefaultIfEmpty().Aggregate((a, b) => a.Including(b));
        return new(name, bounds, () => MeshPart.Merge(all, coarse: false))
        {
            Coarse = bounds.Size.Length() > coarseUpTo ? null : new($"{name} (coarse)", bounds, () => MeshPart.Merge(all, coarse: true)),
        };
    }

    MeshBuilder Add(Bounds box, Func<bool, MeshData> shape)
    {
        parts.Add(new(box, shape));
        return this;
    }

    MeshBuilder Change(Func<MeshPart, MeshPart> change)
    {
        parts[^1] = change(parts[^1]);
        return this;
    }
}
