using NetTopologySuite.Densify;
using NetTopologySuite.Geometries;
using NetTopologySuite.Triangulate.Polygon;

namespace Florvane.Engine;

/// <summary>The walkable ground as triangles. A path is a chain of them, pulled tight.</summary>
sealed class NavMesh
{
    // Long slivers mislead the search about which way round an obstacle is the shorter.
    const float LongestEdge = 4;

    readonly List<NavTriangle> triangles = [];
    readonly PriorityQueue<NavTriangle, float> open = new();
    readonly List<Segment> doors = [];
    int search;

    public NavMesh(List<Polygon> regions)
    {
        foreach (var (index, region) in regions.Index())
            foreach (var piece in new ConstrainedDelaunayTriangulator(Densifier.Densify(region, LongestEdge)).GetTriangles())
            {
                Vector2 a = Corner(0), b = Corner(1), c = Corner(2);
                triangles.Add(new Segment(a, b).Side(c) >= 0 ? new(a, b, c, index) : new(a, c, b, index));

                Vector2 Corner(int i) => new((float)piece.GetCoordinate(i).X, (float)piece.GetCoordinate(i).Y);
            }

        Dictionary<Segment, NavTriangle> owners = [];
        foreach (var triangle in triangles)
            foreach (var edge in triangle.Edges) owners[edge] = triangle;
        foreach (var triangle in triangles)
            foreach (var (side, edge) in triangle.Edges.Index()) triangle.Neighbours[side] = owners.GetValueOrDefault(new(edge.B, edge.A));
    }

    public bool FindPath(Vector2 from, Vector2 to, List<Vector3> corners)
    {
        if (Locate(ref from, region: null) is not { } first || Locate(ref to, first.Region) is not { } last) return false;
        if (!Search(first, from, last, to)) return false;

        doors.Clear();
        doors.Add(new(to, to));
        for (var visit = last.LastVisit; visit.From is not null; visit = visit.From.LastVisit) doors.Add(visit.Door);
        doors.Reverse();
        PullTight(from, corners);
        if (corners.Count == 1 || corners[^1] != to.OnGround()) corners.Add(to.OnGround());
        return true;
    }

    /// <summary>Moves the point onto the nearest triangle, and gives that.</summary>
    NavTriangle? Locate(ref Vector2 point, int? region)
    {
        (NavTriangle? Triangle, Vector2 Point, float Gap) best = (null, point, float.PositiveInfinity);
        foreach (var triangle in triangles)
        {
            if (region is not null && triangle.Region != region) continue;
            if (triangle.LeastGapSquared(point) >= best.Gap) continue;
            var near = triangle.Nearest(point);
            float gap = Vector2.DistanceSquared(near, point);
            if (gap < best.Gap) best = (triangle, near, gap);
        }
        point = best.Point;
        return best.Triangle;
    }

    bool Search(NavTriangle first, Vector2 from, NavTriangle last, Vector2 to)
    {
        open.Clear();
        search++;
        first.LastVisit = new(search, null, default, from, 0);
        open.Enqueue(first, 0);
        while (open.TryDequeue(out var triangle, out _))
        {
            if (triangle == last) return true;
            var visit = triangle.LastVisit;
            if (visit.IsClosed) continue;
            triangle.LastVisit = visit with { IsClosed = true };
            for (int side = 0; side < 3; side++)
            {
                if (triangle.Neighbours[side] is not { } next) continue;
                var entry = Crossing(triangle.Edges[side], visit.Entry, to);
                float cost = visit.Cost + Vector2.Distance(visit.Entry, entry), estimate = cost + Vector2.Distance(entry, to);
                var known = next.LastVisit;
                if (known.Search == search && (known.IsClosed || known.Cost + Vector2.Distance(known.Entry, to) <= estimate)) continue;
                next.LastVisit = new(search, triangle, triangle.Edges[side], entry, cost);
                open.Enqueue(next, estimate);
            }
        }
        return false;
    }

    /// <summary>The point of a door that makes the walk between two points shortest.</summary>
    static Vector2 Crossing(Segment door, Vector2 from, Vector2 to)
    {
        float before = MathF.Abs(door.Side(from)), after = MathF.Abs(door.Side(to));
        return door.Nearest(Vector2.Lerp(from, to, before / MathF.Max(before + after, 1e-9f)));
    }

    // A funnel from the last corner narrows door by door; where its sides cross, the path bends.
    void PullTight(Vector2 apex, List<Vector3> corners)
    {
        corners.Add(apex.OnGround());
        (Vector2 Point, int Door) left = (apex, -1), right = left;
        for (int i = 0; i < doors.Count; i++)
        {
            var (doorRight, doorLeft) = doors[i];
            (Vector2 Point, int Door)? bend = null;
            if (new Segment(apex, right.Point).Side(doorRight) >= 0)
            {
                if (new Segment(apex, left.Point).Side(doorRight) <= 0) right = (doorRight, i);
                else bend = left;
            }
            if (bend is null && new Segment(apex, left.Point).Side(doorLeft) <= 0)
            {
                if (new Segment(apex, right.Point).Side(doorLeft) >= 0) left = (doorLeft, i);
                else bend = right;
            }
            if (bend is not { } corner) continue;
            apex = corner.Point;
            i = corner.Door;
            left = corner;
            right = corner;
            corners.Add(apex.OnGround());
        }
    }
}
