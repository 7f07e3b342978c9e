using NetTopologySuite.Densify;
using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Prepared;
using NetTopologySuite.Operation.Overlay;
using NetTopologySuite.Operation.OverlayNG;
using NetTopologySuite.Triangulate.Polygon;

namespace Florvane.Engine;

/// <summary>
/// A narrow way that joins roomy ground at two places may still branch off into a dead end: a crevice between two of the trees
/// beside it, a notch that leads nowhere. A walker pushed into one sticks, so the way is cut in triangles and the triangles that
/// lead nowhere are taken off, one by one from the far end of each branch, until every one that is left lies between its mouths.
/// </summary>
static class NavDeadEnds
{
    /// <summary>Short enough that a branch is taken off where it leaves the way, not further in.</summary>
    const double LongestEdge = 0.25;

    /// <summary>The triangles of a way that lead nowhere, if there are any.</summary>
    public static Geometry? Of(Polygon way, IPreparedGeometry mouths)
    {
        var triangles = new ConstrainedDelaunayTriangulator(Densifier.Densify(way, LongestEdge)).GetTriangles();
        int count = triangles.Count;
        var corners = new Coordinate[count][];
        Dictionary<(Coordinate, Coordinate), int> owners = [];
        for (int i = 0; i < count; i++)
        {
            corners[i] = [triangles[i].GetCoordinate(0), triangles[i].GetCoordinate(1), triangles[i].GetCoordinate(2)];
            foreach (var edge in Edges(corners[i])) owners[edge] = i;
        }

        var neighbours = new List<int>[count];
        var atMouth = new bool[count];
        for (int i = 0; i < count; i++)
        {
            neighbours[i] = [];
            foreach (var (a, b) in Edges(corners[i]))
                if (owners.TryGetValue((b, a), out int other)) neighbours[i].Add(other);
                else atMouth[i] |= mouths.Contains(new Point((a.X + b.X) / 2, (a.Y + b.Y) / 2));
        }

        // Dead-end filling: a triangle with one neighbour left, away from the mouths, is the end of a branch.
        var left = Array.ConvertAll(neighbours, list => list.Count);
        var gone = new bool[count];
        var ends = new Queue<int>(Enumerable.Range(0, count).Where(i => left[i] <= 1 && !atMouth[i]));
        List<Geometry> cut = [];
        while (ends.TryDequeue(out int end))
        {
            if (gone[end]) continue;
            gone[end] = true;
            cut.Add(triangles[end].ToPolygon(way.Factory));
            foreach (int next in neighbours[end])
                if (!gone[next] && --left[next] <= 1 && !atMouth[next]) ends.Enqueue(next);
        }
        return cut.Count == 0 ? null : OverlayNGRobust.Union(cut);
    }

    static IEnumerable<(Coordinate, Coordinate)> Edges(Coordinate[] triangle) =>
        [(triangle[0], triangle[1]), (triangle[1], triangle[2]), (triangle[2], triangle[0])];
}
