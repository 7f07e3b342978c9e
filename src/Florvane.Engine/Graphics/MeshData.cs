namespace Florvane.Engine;

/// <summary>Triangles. Seen from outside, a face's (b - a) x (c - a) points at the viewer.</summary>
public sealed record MeshData(MeshVertex[] Vertices, int[] Indices)
{
    /// <summary>How many of the indices, from the first, get an outline. Eyes and other fine details come after them.</summary>
    public int OutlinedIndices { get; init; } = Indices.Length;

    public int TriangleCount => Indices.Length / 3;

    public Bounds Measure() => Vertices.Length == 0 ? default : Bounds.Around(Array.ConvertAll(Vertices, vertex => vertex.Position));
}
