using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Utilities;
using NetTopologySuite.Operation.Buffer;
using NetTopologySuite.Operation.Overlay;
using NetTopologySuite.Operation.OverlayNG;
using NetTopologySuite.Precision;

namespace Florvane.Engine;

/// <summary>
/// Leaves out of the walkable ground the nooks that a walker could be pushed into and stick in: the tip where two holes or a hole
/// and the edge meet, a strip shut at one end, a scrap shut in on every side. What a circle of turning room sweeps is kept, and of
/// the rest the narrow ways that join it at two places or more.
/// </summary>
static class NavOpening
{
    /// <summary>The room that a walker needs about its middle to turn round.</summary>
    public const double TurningRoom = 0.8;

    /// <summary>Thinner than anything that is drawn: the seams that the arithmetic leaves between two outlines.</summary>
    const double Seam = 0.02;

    /// <summary>Bits of ground smaller than this are the arithmetic's, not the drawing's.</summary>
    const double Crumb = Seam * Seam;

    /// <summary>On a grid of a tenth of a millimetre, which floats keep apart across the island, two corners are one or clearly two.</summary>
    static readonly PrecisionModel Grid = new(1e4);

    public static Geometry Open(Geometry ground, BufferParameters round)
    {
        var swept = ground.Buffer(-TurningRoom, round).Buffer(TurningRoom, round);
        var roomy = Surface(OverlayNGRobust.Overlay(swept, ground, SpatialFunction.Intersection));
        List<Geometry> kept = [roomy];
        foreach (var piece in Pieces(OverlayNGRobust.Overlay(Surface(ground), roomy, SpatialFunction.Difference)))
            if (Mouths(piece, roomy) >= 2) kept.Add(piece);
        return GeometryPrecisionReducer.Reduce(OverlayNGRobust.Union(kept), Grid);
    }

    /// <summary>The places where a narrow piece opens onto the roomy ground: each a strip along their shared edge.</summary>
    static int Mouths(Polygon piece, Geometry roomy) =>
        Pieces(OverlayNGRobust.Overlay(piece.Buffer(Seam), roomy, SpatialFunction.Intersection)).Count();

    /// <summary>The pieces of a meeting that have an area: where two outlines only touch, it also gives lines and points.</summary>
    static MultiPolygon Surface(Geometry geometry) => geometry.Factory.CreateMultiPolygon([.. Pieces(geometry)]);

    public static IEnumerable<Polygon> Pieces(Geometry geometry) =>
        PolygonExtracter.GetPolygons(geometry).Cast<Polygon>().Where(piece => piece.Area > Crumb);
}
