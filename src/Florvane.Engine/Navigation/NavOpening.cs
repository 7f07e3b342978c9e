using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Prepared;
using NetTopologySuite.Geometries.Utilities;
using NetTopologySuite.Operation.Buffer;
using NetTopologySuite.Operation.Overlay;
using NetTopologySuite.Operation.OverlayNG;
using NetTopologySuite.Precision;
using NetTopologySuite.Simplify;

namespace Florvane.Engine;

/// <summary>
/// Leaves out of the walkable ground the nooks that a walker could be pushed into and stick in: the tip where two holes or a hole
/// and the edge meet, a strip shut at one end, a scrap shut in on every side. What a circle of turning room sweeps is kept, and of
/// the rest the narrow ways that join it at two places or more, less the dead ends that branch off them.
/// </summary>
static class NavOpening
{
    /// <summary>The room that a walker needs about its middle to turn round.</summary>
    public const double TurningRoom = 0.8;

    /// <summary>Thinner than anything that is drawn: the seams that the arithmetic leaves between two outlines.</summary>
    const double Seam = 0.02;

    /// <summary>The circle's arcs are drawn finely, so that the end of one turns smoothly into the wall that it meets.</summary>
    static readonly BufferParameters Round = new() { JoinStyle = JoinStyle.Round, QuadrantSegments = 8 };

    /// <summary>Deeper than the chords of those arcs.</summary>
    const double Slack = 0.006;

    /// <summary>Bits of ground smaller than this are the arithmetic's, not the drawing's.</summary>
    const double Crumb = Seam * Seam;

    /// <summary>
    /// On a grid of a tenth of a millimetre two corners are one or clearly two, and the spikes of no width that the joins leave, on
    /// which a push would turn back and stop, fold away. The mesh puts its corners on a grid of its own, which floats hold exactly.
    /// </summary>
    static readonly PrecisionModel Grid = new(1e4);

    public static Geometry Open(Geometry drawn)
    {
        var ground = Surface(drawn);
        // The circle reaches a hair further than it turns, over the chords by which the arithmetic draws its arcs, so that the roomy
        // ground takes in every wall that it runs along and leaves no sliver there to join two nooks into one way.
        var swept = ground.Buffer(-TurningRoom, Round).Buffer(TurningRoom + Slack, Round);
        var roomy = Surface(OverlayNGRobust.Overlay(swept, ground, SpatialFunction.Intersection));
        var mouths = PreparedGeometryFactory.Prepare(roomy.Buffer(2 * Seam));
        List<Geometry> kept = [roomy];
        foreach (var piece in Pieces(OverlayNGRobust.Overlay(ground, roomy, SpatialFunction.Difference)))
        {
            if (Mouths(piece, roomy) < 2) continue;
            kept.Add(NavDeadEnds.Of(piece, mouths) is { } deadEnds ? OverlayNGRobust.Overlay(piece, deadEnds, SpatialFunction.Difference) : piece);
        }
        // The seams where the pieces were joined leave steps of a few millimetres, each a corner that a push could stop on.
        var joined = TopologyPreservingSimplifier.Simplify(OverlayNGRobust.Union(kept), Seam / 4);
        return GeometryPrecisionReducer.Reduce(joined, Grid);
    }

    /// <summary>The places where a narrow piece opens onto the roomy ground: each a strip along their shared edge.</summary>
    static int Mouths(Polygon piece, Geometry roomy) =>
        Pieces(OverlayNGRobust.Overlay(piece.Buffer(Seam), roomy, SpatialFunction.Intersection)).Count();

    /// <summary>The pieces of a meeting that have an area: where two outlines only touch, it also gives lines and points.</summary>
    public static MultiPolygon Surface(Geometry geometry) => geometry.Factory.CreateMultiPolygon([.. Pieces(geometry)]);

    public static IEnumerable<Polygon> Pieces(Geometry geometry) =>
        PolygonExtracter.GetPolygons(geometry).Cast<Polygon>().Where(piece => piece.Area > Crumb);
}
