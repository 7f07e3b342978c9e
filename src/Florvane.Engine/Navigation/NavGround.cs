using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Prepared;
using NetTopologySuite.Geometries.Utilities;
using NetTopologySuite.Operation.Buffer;
using NetTopologySuite.Operation.Overlay;
using NetTopologySuite.Operation.OverlayNG;

namespace Florvane.Engine;

/// <summary>The walkable ground as it was at one moment. It knows no node, so it can be worked out on any thread.</summary>
sealed class NavGround
{
    /// <summary>
    /// A body keeps the same room from every point of an outline, so the corners of a hole are round. Sharp ones would poke out past
    /// the wall of a neighbouring hole, and stop a walker sliding along that wall.
    /// </summary>
    static readonly BufferParameters BodyRoom = new() { JoinStyle = JoinStyle.Round, QuadrantSegments = 3 };

    /// <summary>
    /// The room that a walker needs about its middle to turn round. Ground narrower than twice this that leads nowhere is left out:
    /// the tip where two holes or a hole and the edge meet, a strip shut at one end, a scrap shut in on every side. A walker pushed
    /// into one would stick. Everywhere else it stands in such a circle, or in a narrow way open at both ends, and slides out.
    /// </summary>
    const double TurningRoom = 0.8;

    /// <summary>Thinner than anything that is drawn: the seams that the arithmetic leaves between two outlines.</summary>
    const double Seam = 0.02;

    readonly Lazy<NavBorder> border;
    readonly Lazy<NavMesh> mesh;

    public NavGround(Lazy<Geometry> areas, Lazy<Geometry> obstacles)
    {
        var regions = new Lazy<List<Polygon>>(() =>
        [
            .. Polygons(WithoutNooks(OverlayNGRobust.Overlay(areas.Value, obstacles.Value, SpatialFunction.Difference))),
        ]);
        border = new(() => new(regions.Value));
        mesh = new(() => new(regions.Value));
    }

    public NavBorder Border => border.Value;
    public NavMesh Mesh => mesh.Value;

    // The ground that a circle of turning room sweeps, and of the rest only the ways that join it at two places or more.
    static Geometry WithoutNooks(Geometry ground)
    {
        var roomy = ground.Buffer(-TurningRoom, BodyRoom).Buffer(TurningRoom, BodyRoom);
        // A seam apart, so that the outlines that the two share leave no slivers.
        var narrow = OverlayNGRobust.Overlay(ground.Buffer(-Seam, BodyRoom), roomy.Buffer(Seam, BodyRoom), SpatialFunction.Difference);
        var mouths = PreparedGeometryFactory.Prepare(roomy.Buffer(Seam * 3, BodyRoom));
        List<Geometry> ways = [];
        foreach (var piece in Polygons(narrow))
            if (Mouths(piece.ExteriorRing.Coordinates, mouths) >= 2) ways.Add(piece.Buffer(Seam * 4, BodyRoom));
        if (ways.Count == 0) return roomy;
        return OverlayNGRobust.Union([roomy, OverlayNGRobust.Overlay(OverlayNGRobust.Union(ways), ground, SpatialFunction.Intersection)]);
    }

    // The stretches of an outline that lie along the roomy ground, counted round the ring.
    static int Mouths(Coordinate[] ring, IPreparedGeometry mouths)
    {
        var at = Array.ConvertAll(ring[..^1], corner => mouths.Contains(new Point(corner)));
        int count = 0;
        for (int i = 0; i < at.Length; i++)
            if (at[i] && !at[(i + at.Length - 1) % at.Length]) count++;
        return count == 0 && at.Length > 0 && at[0] ? 1 : count;
    }

    static IEnumerable<Polygon> Polygons(Geometry geometry) =>
        PolygonExtracter.GetPolygons(geometry).Cast<Polygon>().Where(piece => !piece.IsEmpty);

    /// <summary>All that the shapes cover, where they stand now.</summary>
    public static Lazy<Geometry> Union(IEnumerable<NavShape> shapes)
    {
        var outlines = shapes.Select(shape => (Outline: shape.InWorld(), shape.Margin)).ToList();
        return new(() => outlines.Count == 0
            ? Polygon.Empty
            : OverlayNGRobust.Union(outlines.ConvertAll(shape => shape.Outline.Buffer(shape.Margin, BodyRoom))));
    }
}
