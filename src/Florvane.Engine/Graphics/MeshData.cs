namespace Florvane.Engine;

/// <summary>Triangles. Seen from outside, a face's (b - a) x (c - a) points at the viewer.</summary>
public sealed record MeshData
{
    /// <summary>As many as 16-bit indices can name, which halve the room that the indices take, here and on the card.</summary>
    public const int MostVertices = ushort.MaxValue + 1;

    public MeshData(MeshVertex[] vertices, ReadOnlySpan<int> indices)
    {
        if (vertices.Length > MostVertices)
            throw new ArgumentException($"A mesh can have at most {MostVertices} vertices; this one has {vertices.Length}.", nameof(vertices));
        Vertices = vertices;
        Indices = Narrowed(indices);
        OutlinedIndices = indices.Length;
    }

    public MeshVertex[] Vertices { get; init; }

    public ushort[] Indices { get; init; }

    /// <summary>How many of the indices, from the first, get an outline. Eyes and other fine details come after them.</summary>
    public int OutlinedIndices { get; init; }

    public int TriangleCount => Indices.Length / 3;

    public Bounds Measure() => Vertices.Length == 0 ? default : Bounds.Around(Array.ConvertAll(Vertices, vertex => vertex.Position));

    /// <summary>Each vertex once, in order, as for triangles that share no corner.</summary>
    public static int[] InOrder(int count) => [.. Enumerable.Range(0, count)];

    static ushort[] Narrowed(ReadOnlySpan<int> indices)
    {
        var narrow = new ushort[indices.Length];
        for (int i = 0; i < indices.Length; i++) narrow[i] = checked((ushort)indices[i]);
        return narrow;
    }
}
