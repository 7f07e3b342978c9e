namespace Florvane.Engine;

/// <summary>Collects the triangles of one shape. Each is wound to agree with its normals, so shapes need not mind their order.</summary>
sealed class MeshSketch
{
    readonly List<MeshVertex> vertices = [];
    readonly List<int> indices = [];

    public int Vertex(Vector3 position, Vector3 normal)
    {
        vertices.Add(new(position, normal.Normalized, Color.White));
        return vertices.Count - 1;
    }

    public void Triangle(int a, int b, int c)
    {
        var first = vertices[a];
        var second = vertices[b];
        var third = vertices[c];
        var facing = Vector3.Cross(second.Position - first.Position, third.Position - first.Position);
        if (facing.LengthSquared() < 1e-14f) return;
        indices.AddRange(Vector3.Dot(facing, first.Normal + second.Normal + third.Normal) >= 0 ? [a, b, c] : [a, c, b]);
    }

    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>A flat convex face that looks away from <paramref name="inside"/>.</summary>
    public void Face(Vector3 inside, params ReadOnlySpan<Vector3> corners)
    {
        var normal = Vector3.Zero;
        for (int i = 2; i < corners.Length; i++) normal += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        // Lengthened, or the normal of a tiny face would be taken for none.
        normal *= Vector3.Dot(normal, corners[0] - inside) < 0 ? -1000 : 1000;
        int first = vertices.Count;
        foreach (var corner in corners) Vertex(corner, normal);
        for (int i = 2; i < corners.Length; i++) Triangle(first, first + i - 1, first + i);
    }

    /// <summary>Joins two closed loops of as many vertices.</summary>
    public void Band(int[] lower, int[] upper)
    {
        for (int i = 0; i < lower.Length; i++) Quad(lower[i], lower[(i + 1) % lower.Length], upper[(i + 1) % lower.Length], upper[i]);
    }

    public MeshData ToData() => new([.. vertices], [.. indices]);
}
