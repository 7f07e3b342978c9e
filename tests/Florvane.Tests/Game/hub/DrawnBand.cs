using NetTopologySuite.Algorithm;
using NetTopologySuite.Geometries;
using NetTopologySuite.Operation.OverlayNG;

namespace Florvane.Tests;

/// <summary>What a model draws between two heights above the ground, seen from above.</summary>
static class DrawnBand
{
    /// <summary>A wall seen from above is a line; it is given this much width, so that the walls around a post close it.</summary>
    const float Wall = 0.01f;

    /// <summary>To the millimetre, which keeps the union of thousands of small pieces quick and sound.</summary>
    static readonly PrecisionModel Millimetres = new(1000);

    /// <summary>The parts of the model's triangles that reach into the band, flattened onto the ground.</summary>
    public static Geometry Of(MeshRenderer renderer, float low, float high)
    {
        var data = renderer.Mesh.Data;
        var toWorld = renderer.Node.ToWorld;
        var corners = Array.ConvertAll(data.Vertices, vertex => Vector3.Transform(vertex.Position, toWorld));
        List<Geometry> pieces = [];
        for (int i = 0; i < data.Indices.Length; i += 3)
        {
            Vector3 a = corners[data.Indices[i]], b = corners[data.Indices[i + 1]], c = corners[data.Indices[i + 2]];
            if (MathF.Max(a.Y, MathF.Max(b.Y, c.Y)) < low || MathF.Min(a.Y, MathF.Min(b.Y, c.Y)) > high) continue;
            var cut = Above(Above([a, b, c], low, 1), -high, -1);
            var widened = cut.SelectMany(corner => ((float[])[-Wall / 2, Wall / 2]).SelectMany(dx => ((float[])[-Wall / 2, Wall / 2])
                .Select(dz => new Coordinate(corner.X + dx, corner.Z + dz))));
            pieces.Add(new ConvexHull([.. widened], Geometry.DefaultFactory).GetConvexHull());
        }
        return pieces.Count == 0 ? Polygon.Empty : UnaryUnionNG.Union((Geometry)new GeometryCollection([.. pieces]), Millimetres);
    }

    /// <summary>The part of a flat polygon where side * y is at least side * height.</summary>
    static List<Vector3> Above(IReadOnlyList<Vector3> polygon, float height, float side)
    {
        List<Vector3> kept = [];
        for (int i = 0; i < polygon.Count; i++)
        {
            Vector3 a = polygon[i], b = polygon[(i + 1) % polygon.Count];
            float overA = side * a.Y - height, overB = side * b.Y - height;
            if (overA >= 0) kept.Add(a);
            if (overA >= 0 != overB >= 0) kept.Add(Vector3.Lerp(a, b, overA / (overA - overB)));
        }
        return kept;
    }
}
