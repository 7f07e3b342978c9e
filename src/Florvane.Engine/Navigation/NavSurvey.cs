using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Utilities;
using NetTopologySuite.Operation.OverlayNG;

namespace Florvane.Engine;

/// <summary>The walkable ground of one moment, and where the shapes that made it stood then, to tell what has changed since.</summary>
sealed class NavSurvey(NavSurvey.Placed areas, NavSurvey.Placed obstacles)
{
    readonly Placed areas = areas, obstacles = obstacles;

    public NavGround Ground { get; } = new(areas.Union, obstacles.Union);

    /// <summary>
    /// What walkers are given while this survey is being worked out: the ground of an older one, out of the obstacles shown since. On
    /// an area that has come, gone or moved since, the old edges may be another place's, so there they wait.
    /// </summary>
    public NavFooting After(NavSurvey older)
    {
        var shown = obstacles.Outlines.Where(obstacle => !older.obstacles.Has(obstacle)).Select(Grown);
        var changed = areas.Outlines.Where(area => !older.areas.Has(area)).Concat(older.areas.Outlines.Where(area => !areas.Has(area)));
        return new(older.Ground, Border([.. shown]), Border([.. changed.Select(area => (Geometry)area.Value)]));
    }

    static Geometry Grown(KeyValuePair<NavShape, Polygon> shape) => shape.Value.Buffer(shape.Key.Margin);

    static NavBorder? Border(List<Geometry> outlines) =>
        outlines.Count == 0 ? null : new([.. PolygonExtracter.GetPolygons(OverlayNGRobust.Union(outlines)).Cast<Polygon>()]);

    /// <summary>Shapes where they stood, and all that they covered there.</summary>
    public sealed class Placed
    {
        public Placed(IEnumerable<NavShape> shapes)
        {
            List<NavShape> all = [.. shapes];
            foreach (var shape in all) Outlines[shape] = shape.InWorld();
            Union = NavGround.Union(all);
        }

        public Dictionary<NavShape, Polygon> Outlines { get; } = [];
        public Lazy<Geometry> Union { get; }

        public bool Has(KeyValuePair<NavShape, Polygon> shape) =>
            Outlines.TryGetValue(shape.Key, out var outline) && outline.EqualsExact(shape.Value);
    }
}
