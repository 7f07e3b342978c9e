using NetTopologySuite.Algorithm;
using NetTopologySuite.Densify;
using NetTopologySuite.Geometries;
using NetTopologySuite.Operation.Distance;
using NetTopologySuite.Precision;
using NetTopologySuite.Triangulate.Polygon;

namespace Florvane.Engine;

/// <summary>The walkable ground as triangles. A path is a chain of them, pulled tight.</summary>
sealed class NavMesh
{
    // Long slivers mislead the search about which way round an obstacle is the shorter.
    const float LongestEdge = 4;

    /// <summary>A quarter of a millimetre, far finer than a walker could tell.</summary>
    const double FinestGrid = 1.0 / 4096;

    readonly List<NavTriangle> triangles = [];
    readonly PriorityQueue<NavTriangle, float> open = new();
    readonly List<Segment> doors = [];
    readonly List<Polygon> regions;
    readonly List<Geometry> onGrid = [];
    readonly double spacing;
    int search;

    /// <summary>The ground as it was given, a region to each piece.</summary>
    public IReadOnlyList<Polygon> Regions => regions;

    public NavMesh(List<Polygon> regions)
    {
        this.regions = regions;
        spacing = GridSpacing(regions);
        var grid = new PrecisionModel(1 / spacing);
        foreach (var (index, region) in regions.Index())
        {
            onGrid.Add(GeometryPrecisionReducer.Reduce(Densifier.Densify(region, LongestEdge), grid));
            foreach (var piece in new ConstrainedDelaunayTriangulator(onGrid[^1]).GetTriangles())
            {
                var (a, b, c) = (piece.GetCoordinate(0), piece.GetCoordinate(1), piece.GetCoordinate(2));
                // Judged exactly: across a sliver, the floats' cross product may come out with either sign.
                triangles.Add(Orientation.Index(a, b, c) == OrientationIndex.CounterClockwise
                    ? new(Corner(a), Corner(b), Corner(c), index)
                    : new(Corner(a), Corner(c), Corner(b), index));
            }
        }

        // On the grid, two corners that are one point are equal floats, and two that are not are not.
        Dictionary<Segment, NavTriangle> owners = [];
        foreach (var triangle in triangles)
            foreach (var edge in triangle.Edges) owners[edge] = triangle;
        foreach (var triangle in triangles)
            foreach (var (side, edge) in triangle.Edges.Index()) triangle.Neighbours[side] = owners.GetValueOrDefault(new(edge.B, edge.A));
    }

    /// <summary>
    /// The ground is worked out in doubles, and where a grown corner runs into a straight edge it can leave corners a ten-millionth of
    /// a metre apart. Rounded to floats, those made flat triangles that lay on their neighbours' edges and cut the links between them.
    /// So the corners are put on a grid whose every point a float holds exactly: those that are kept stay apart, and none moves again.
    /// </summary>
    static double GridSpacing(List<Polygon> regions)
    {
        double reach = regions.Select(region => region.EnvelopeInternal)
            .Select(box => Math.Max(Math.Max(-box.MinX, box.MaxX), Math.Max(-box.MinY, box.MaxY))).DefaultIfEmpty(1).Max();
        // Up to the next power of two, floats hold every multiple of the spacing that they have at the far edge.
        return Math.Max(FinestGrid, Math.ScaleB(1, Math.ILogB(Math.Max(reach, 1)) - 23));
    }

    static Vector2 Corner(Coordinate corner) => new((float)corner.X, (float)corner.Y);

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

    /// <summary>
    /// Where the triangles part from the ground that they were made from; none when they are sound. Each region's triangles cover
    /// it, none is flat, each edge lies on its outline or is shared with one neighbour that links back, and all are joined as one.
    /// </summary>
    internal List<string> Faults()
    {
        List<string> faults = [];
        foreach (var (index, region) in regions.Index())
        {
            var own = triangles.FindAll(triangle => triangle.Region == index);
            var inside = region.InteriorPoint;
            void Fault(string what) => faults.Add($"region {index} about ({inside.X:0.00}, {inside.Y:0.00}): {what}");

            double area = own.Sum(triangle => triangle.Area);
            // Exactly the outline on the grid, which lies within a step of the outline as given.
            if (Math.Abs(area - onGrid[index].Area) > 1e-9 * (1 + area) || Math.Abs(area - region.Area) > region.Length * spacing)
                Fault($"the triangles cover {area:0.000000} m2 of {region.Area:0.000000}, on the grid {onGrid[index].Area:0.000000}");

            var outline = new IndexedFacetDistance(region.Boundary);
            Dictionary<(Vector2, Vector2), int> sharers = [];
            foreach (var triangle in own)
            {
                if (triangle.Area <= 0) Fault($"flat triangle {string.Join(" ", triangle.Edges.Select(edge => At(edge.A)))}");
                foreach (var (side, edge) in triangle.Edges.Index())
                {
                    var ends = edge.A.X < edge.B.X || (edge.A.X == edge.B.X && edge.A.Y < edge.B.Y) ? (edge.A, edge.B) : (edge.B, edge.A);
                    sharers[ends] = sharers.GetValueOrDefault(ends) + 1;
                    if (triangle.Neighbours[side] is not { } neighbour)
                    {
                        if (!OnOutline(edge)) Fault($"no neighbour across {At(edge.A)} {At(edge.B)}, which is not on the outline");
                        continue;
                    }
                    int back = Array.FindIndex(neighbour.Edges, other => other == new Segment(edge.B, edge.A));
                    if (neighbour.Region != index || back < 0 || neighbour.Neighbours[back] != triangle)
                        Fault($"a link one way only across {At(edge.A)} {At(edge.B)}");
                }
            }
            foreach (var ((a, b), count) in sharers)
                if (count > 2) Fault($"{count} triangles on the edge {At(a)} {At(b)}");

            HashSet<NavTriangle> joined = [];
            Stack<NavTriangle> next = [];
            if (own.Count > 0 && joined.Add(own[0])) next.Push(own[0]);
            while (next.TryPop(out var triangle))
                foreach (var neighbour in triangle.Neighbours)
                    if (neighbour is not null && joined.Add(neighbour)) next.Push(neighbour);
            if (joined.Count < own.Count) Fault($"{own.Count - joined.Count} of its {own.Count} triangles cut off from the first");

            bool OnOutline(Segment edge) => Enumerable.Range(0, 5)
                .Select(i => Vector2.Lerp(edge.A, edge.B, i / 4f))
                .All(point => outline.Distance(new Point(point.X, point.Y)) <= spacing);
        }
        return faults;

        static string At(Vector2 point) => $"({point.X:0.000}, {point.Y:0.000})";
    }
}
