/*
 * Builds prisms, cushioned boxes and tapered boxes as vertices and triangles in a MeshSketch,
 * which turns each triangle to agree with its normals, so corners may be given in either
 * direction. Normals therefore decide both shading and facing: vertices that share a normal look
 * smooth, and separate ones keep an edge sharp. Prism first makes its outline anticlockwise,
 * because its local functions and Triangulate rely on that.
 */
namespace Florvane.Engine;

/// <summary>The geometry of things with flat faces.</summary>
static class FlatShapes
{
    /// <summary>A polygon in x and y given depth along z, with its rims cut at a slant.</summary>
    public static MeshData Prism(Vector2[] outline, float depth, float bevel)
    {
        if (SignedArea(outline) < 0) outline = [.. outline.Reverse()];
        var sketch = new MeshSketch();
        int count = outline.Length;
        // Insetting keeps the order of the points, so the triangles found for the outline fit both
        // caps.
        var inset = outline.Select((point, i) => point - Mitre(i) * bevel).ToArray();
        var triangles = Triangulate(outline);
        foreach (int side in (int[])[-1, 1])
        {
            int[] cap = [.. inset.Select(point => sketch.Vertex(new(point, side * depth / 2), new(0, 0, side)))];
            foreach (var (a, b, c) in triangles) sketch.Triangle(cap[a], cap[b], cap[c]);
            // With no bevel the rims lie on the caps' edges, and the walls below close the shape
            // alone.
            if (bevel <= 0) continue;
            for (int i = 0; i < count; i++) sketch.Quad(cap[i], cap[(i + 1) % count], Rim(i, i + 1, side), Rim(i, i, side));
        }
        for (int i = 0; i < count; i++) sketch.Quad(Rim(i, i, -1), Rim(i, i + 1, -1), Rim(i, i + 1, 1), Rim(i, i, 1));
        return sketch.ToData();

        Vector2 Outward(int edge)
        {
            // Adding count lets edge -1 mean the last edge, and edge count the first.
            var along = (outline[(edge + 1 + count) % count] - outline[(edge + count) % count]).Normalized;
            return new(along.Y, -along.X);
        }

        // Moving a corner by this times the bevel shifts both its edges by the bevel: normals (0,
        // -1) and (1, 0) give (1, -1). The floor of 0.3 keeps sharp corners from shooting far out.
        Vector2 Mitre(int corner) =>
            (Outward(corner - 1) + Outward(corner)) / MathF.Max(1 + Vector2.Dot(Outward(corner - 1), Outward(corner)), 0.3f);

        int Rim(int edge, int corner, int side)
        {
            // True for bends under about 49 degrees. A 16-sided circle bends 22.5 and is shaded as
            // round; a square's corners take each edge's own normal.
            bool gentle = Vector2.Dot(Outward(corner - 1), Outward(corner)) > 0.65f;
            return sketch.Vertex(new(outline[corner % count], side * (depth / 2 - bevel)), new(gentle ? Mitre(corner) : Outward(edge), 0));
        }
    }

    /// <summary>A box around the origin whose edges are quarter circles.</summary>
    public static MeshData RoundedBox(Vector3 size, float radius)
    {
        var sketch = new MeshSketch();
        // The core is what remains inside the rounding. Where the radius is half the size it is
        // zero, and the sketch drops the flat strips that then have no area.
        var core = Vector3.Max(size / 2 - new Vector3(radius), Vector3.Zero);
        // Lean 0 ends the flat middle and lean 1 tilts the normal 45 degrees, where the next face
        // takes over. With size 2 and radius 0.5, that edge lies at 0.5 + 0.354 on both axes.
        ReadOnlySpan<(int Side, float Lean)> stops = [(-1, -1), (-1, 0), (1, 0), (1, 1)];
        var grid = new int[4, 4];
        for (int face = 0; face < 6; face++)
        {
            int w = face / 2, u = (w + 1) % 3, v = (w + 2) % 3;
            for (int cell = 0; cell < 16; cell++)
            {
                int i = cell / 4, j = cell % 4;
                Vector3 corner = default, normal = default;
                corner[w] = normal[w] = face % 2 * 2 - 1;
                (corner[u], normal[u]) = stops[i];
                (corner[v], normal[v]) = stops[j];
                grid[i, j] = sketch.Vertex(corner * core + normal.Normalized * radius, normal);
                if (i > 0 && j > 0) sketch.Quad(grid[i - 1, j - 1], grid[i, j - 1], grid[i, j], grid[i - 1, j]);
            }
        }
        return sketch.ToData();
    }

    /// <summary>A rectangle on the ground that narrows, or widens, to another above it.</summary>
    public static MeshData Taper(Vector2 bottom, Vector2 top, float height)
    {
        var sketch = new MeshSketch();
        // A point in the middle, from which Face tells which way is out.
        var inside = Vector3.Up * height / 2;
        Vector3[] low = [.. Outlines.Rectangle(bottom.X, bottom.Y).Select(point => point.OnGround())];
        Vector3[] high = [.. Outlines.Rectangle(top.X, top.Y).Select(point => point.OnGround(height))];
        sketch.Face(inside, low);
        sketch.Face(inside, high);
        for (int i = 0; i < 4; i++) sketch.Face(inside, low[i], low[(i + 1) % 4], high[(i + 1) % 4], high[i]);
        return sketch.ToData();
    }

    /// <summary>
    /// Twice the area, but only the sign matters: positive is anticlockwise.
    /// </summary>
    static float SignedArea(Vector2[] outline) =>
        outline.Select((point, i) => Vector2.Cross(point, outline[(i + 1) % outline.Length])).Sum();

    // Ear clipping, for an anticlockwise outline that does not cross itself.
    static List<(int, int, int)> Triangulate(Vector2[] outline)
    {
        List<(int, int, int)> triangles = [];
        List<int> left = [.. Enumerable.Range(0, outline.Length)];
        while (left.Count >= 3)
        {
            // If no ear is found this is 0, so a corner goes each round and the loop ends after
            // Length - 2 triangles.
            int ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(Corner(i)));
            triangles.Add(Corner(ear));
            left.RemoveAt(ear);
        }
        return triangles;

        (int, int, int) Corner(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        float Turn(int a, int b, int c) => Vector2.Cross(outline[b] - outline[a], outline[c] - outline[a]);

        // An ear turns left and holds no other remaining point, not even on its border.
        bool IsEar((int A, int B, int C) t) => Turn(t.A, t.B, t.C) > 0 && !left.Any(p =>
            p != t.A && p != t.B && p != t.C && Turn(t.A, t.B, p) >= 0 && Turn(t.B, t.C, p) >= 0 && Turn(t.C, t.A, p) >= 0);
    }
}
