using NetTopologySuite.Geometries;

namespace Florvane.Engine;

/// <summary>
/// The edges of the walkable ground, or of outlines on it, filed in bands across z so that a question looks at a handful of them.
/// </summary>
sealed class NavBorder
{
    const float BandDepth = 2;

    readonly Dictionary<int, List<Segment>> bands = [];

    public NavBorder(List<Polygon> regions)
    {
        foreach (var ring in regions.SelectMany(region => region.Holes.Append(region.Shell)))
        {
            var corners = Array.ConvertAll(ring.Coordinates, corner => new Vector2((float)corner.X, (float)corner.Y));
            foreach (var (a, b) in corners.Zip(corners.Skip(1)))
                for (int band = BandOf(MathF.Min(a.Y, b.Y)); band <= BandOf(MathF.Max(a.Y, b.Y)); band++)
                {
                    if (!bands.TryGetValue(band, out var edges)) bands[band] = edges = [];
                    edges.Add(new(a, b));
                }
        }
    }

    /// <summary>The point itself when it is walkable, or else the nearest that is, if there is one within reach.</summary>
    public Vector2? Nearest(Vector2 point, float reach) => Contains(point) ? point : NearestOnEdge(point, reach, _ => true);

    /// <summary>The nearest point of an edge within reach that <paramref name="allows"/>.</summary>
    public Vector2? NearestOnEdge(Vector2 point, float reach, Func<Vector2, bool> allows)
    {
        Vector2? best = null;
        for (int band = BandOf(point.Y - reach); band <= BandOf(point.Y + reach); band++)
        {
            if (!bands.TryGetValue(band, out var edges)) continue;
            foreach (var edge in edges)
            {
                var near = edge.Nearest(point);
                float gap = Vector2.Distance(near, point);
                if (gap > reach || !allows(near)) continue;
                best = near;
                reach = gap;
            }
        }
        return best;
    }

    /// <summary>Whether the point is inside the regions; on an edge it may go either way.</summary>
    public bool Contains(Vector2 point)
    {
        if (!bands.TryGetValue(BandOf(point.Y), out var edges)) return false;
        bool inside = false;
        foreach (var edge in edges)
        {
            bool spansPoint = (edge.A.Y > point.Y) != (edge.B.Y > point.Y);
            bool liesToTheRight = (edge.Side(point) > 0) == (edge.B.Y > edge.A.Y);
            if (spansPoint && liesToTheRight) inside = !inside;
        }
        return inside;
    }

    static int BandOf(float z) => (int)MathF.Floor(z / BandDepth);
}
