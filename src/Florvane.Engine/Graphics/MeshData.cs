namespace Florvane.Engine;

/// <summary>Triangles. Seen from outside, a face's (b - a) x (c - a) points at the viewer.</summary>
public sealed record MeshData(MeshVertex[] Vertices, int[] Indices)
{
    /// <summary>How many of the indices, from the first, get an outline. Eyes and other fine details come after them.</summary>
    public int OutlinedIndices { get; init; } = Indices.Length;

    public int TriangleCount => Indices.Length / 3;

    public Bounds Measure()
    {
        if (Vertices.Length == 0) return default;
        Vector3 min = Vertices[0].Position, max = min;
        foreach (var vertex in Vertices) (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        return Bounds.Between(min, max);
    }
}
