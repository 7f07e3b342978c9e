using NetTopologySuite.Geometries;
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

    readonly Lazy<NavBorder> border;
    readonly Lazy<NavMesh> mesh;

    public NavGround(Lazy<Geometry> areas, Lazy<Geometry> obstacles)
    {
        var regions = new Lazy<List<Polygon>>(() =>
        [
            .. NavOpening.Pieces(NavOpening.Open(OverlayNGRobust.Overlay(areas.Value, obstacles.Value, SpatialFunction.Difference))),
        ]);
        border = new(() => new(regions.Value));
        mesh = new(() => new(regions.Value));
    }

    public NavBorder Border => border.Value;
    public NavMesh Mesh => mesh.Value;

    /// <summary>All that the shapes cover, where they stand now.</summary>
    public static Lazy<Geometry> Union(IEnumerable<NavShape> shapes)
    {
        var outlines = shapes.Select(shape => (Outline: shape.InWorld(), shape.Margin)).ToList();
        return new(() => outlines.Count == 0
            ? Polygon.Empty
            : OverlayNGRobust.Union(outlines.ConvertAll(shape => shape.Outline.Buffer(shape.Margin, BodyRoom))));
    }
}
