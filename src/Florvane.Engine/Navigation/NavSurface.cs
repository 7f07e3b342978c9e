using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Utilities;
using NetTopologySuite.Operation.Overlay;
using NetTopologySuite.Operation.OverlayNG;

namespace Florvane.Engine;

/// <summary>The walkable ground, at height 0: the running areas less the running obstacles. It is worked out when next needed.</summary>
public sealed class NavSurface : WorldSystem
{
    readonly List<NavShape> shapes = [];
    Geometry? areas;
    List<Polygon>? regions;
    NavBorder? border;
    NavMesh? mesh;

    internal static NavSurface Current => World.Current.System<NavSurface>();

    internal NavBorder Border => border ??= new(Regions);
    internal NavMesh Mesh => mesh ??= new(Regions);

    List<Polygon> Regions => regions ??=
    [
        .. PolygonExtracter.GetPolygons(OverlayNGRobust.Overlay(areas ??= Union<NavArea>(), Union<NavObstacle>(), SpatialFunction.Difference))
            .Cast<Polygon>().Where(region => !region.IsEmpty),
    ];

    /// <summary>Takes in shapes that have moved. Those that are shown or hidden count without it.</summary>
    public static void Rebuild() => Current.Forget(areasToo: true);

    internal void Add(NavShape shape)
    {
        shapes.Add(shape);
        Forget(shape is NavArea);
    }

    internal void Remove(NavShape shape)
    {
        shapes.Remove(shape);
        Forget(shape is NavArea);
    }

    void Forget(bool areasToo) => (areas, regions, border, mesh) = (areasToo ? null : areas, null, null, null);

    Geometry Union<T>() where T : NavShape =>
        shapes.OfType<T>().Select(shape => shape.ToGeometry()).ToList() is { Count: > 0 } parts ? OverlayNGRobust.Union(parts) : Polygon.Empty;
}
