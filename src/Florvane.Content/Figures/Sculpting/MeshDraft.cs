namespace Florvane.Content;

/// <summary>A figure's mesh in the making.</summary>
/// <param name="scale">From the sculpt's units to the world's.</param>
/// <param name="size">How large the whole figure is, in the sculpt's units.</param>
sealed class MeshDraft(float scale, float size, bool coarse)
{
    /// <summary>Keeps a figure readable when the lights go down for an egg or a skill.</summary>
    const byte LeastGlow = 60;

    readonly List<MeshVertex> vertices = [];
    readonly List<int> indices = [];
    int outlined;

    public float Size => size;
    public bool IsCoarse => coarse;

    public int Add(MeshVertex vertex)
    {
        vertices.Add(vertex with { Position = vertex.Position * scale, Glow = Math.Max(vertex.Glow, LeastGlow) });
        return vertices.Count - 1;
    }

    /// <summary>Adds a triangle unless it has no area, as at the poles of a ball.</summary>
    public void Triangle(int a, int b, int c)
    {
        var corner = vertices[a].Position;
        if (Vector3.Cross(vertices[b].Position - corner, vertices[c].Position - corner).LengthSquared() > 1e-15f) indices.AddRange(a, b, c);
    }

    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>What is added from here on gets no outline.</summary>
    public void EndOutline() => outlined = indices.Count;

    public MeshData Finish() => new([.. vertices], [.. indices]) { OutlinedIndices = outlined };
}
