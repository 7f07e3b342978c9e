using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Utilities;
using NetTopologySuite.Operation.OverlayNG;

namespace Florvane.Tests;

/// <summary>
/// Each obstacle of the island against what the island's models draw at the heights that a body meets. An obstacle may block what
/// is drawn from the grass to the top of the player's head (a pond, a cloth, a crown hanging at head height), and a body's width
/// beyond it. The ground must be kept clear of what stands from above the knee, which a body cannot step over, to 1.4 m (a trunk, a
/// wall, a pine's lowest boughs, the shirts on the line), though not of a kerb, nor of the lowest puffs of a leafy crown, which
/// brush the head but hang on one side only, so that a circle round the trunk could not hold them without blocking open lawn.
/// </summary>
public sealed class FootprintTests : IslandFixture
{
    const float Grass = 0.02f, Knee = 0.25f, Brow = 1.4f, Head = 1.8f;

    /// <summary>Slivers thinner than this come of the outlines' corners and the circles' sides, and are not seen.</summary>
    const double Slack = 0.05;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void No_obstacle_blocks_more_than_a_body_width_beyond_what_is_drawn(bool everythingBuilt)
    {
        ArriveOnDayTwo(everythingBuilt);
        var shapes = Scenes.FindAll<NavShape>().FindAll(shape => shape.IsRunning);
        var obstacles = shapes.OfType<NavObstacle>().ToList();
        var bodyWidth = 2 * obstacles[0].Margin;
        // What a drawing closes all round cannot be reached, so blocking it blocks nothing: a pond inside its stones, a house.
        var drawn = Filled(OverlayNGRobust.Union([.. Drawn(Grass, Head).Select(thing => thing.Shape)]));
        var near = drawn.Buffer(bodyWidth + Slack);
        var land = Grown(shapes.OfType<NavArea>());

        var beyond = obstacles.Select(obstacle => (obstacle, Beyond: Grown([obstacle]).Intersection(land).Difference(near)))
            .SelectMany(blocked => Pieces(blocked.Beyond).Where(piece => !piece.Buffer(-Slack).IsEmpty)
                .Select(piece => $"{blocked.obstacle.Node.Path}: {piece.Area:0.00} m² about {At(piece)}")).ToList();
        Assert.True(beyond.Count == 0, string.Join("\n", beyond));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Nothing_drawn_at_body_height_can_be_walked_through(bool everythingBuilt)
    {
        ArriveOnDayTwo(everythingBuilt);
        var shapes = Scenes.FindAll<NavShape>().FindAll(shape => shape.IsRunning);
        var walkable = DrawnGround(shapes).Buffer(-Slack);

        var through = Drawn(Knee, Brow).Select(thing => (thing.Name, Through: walkable.Intersection(thing.Shape)))
            .SelectMany(thing => Pieces(thing.Through).Where(piece => piece.Area > Slack * Slack)
                .Select(piece => $"{thing.Name}: {piece.Area:0.00} m² about {At(piece)}")).ToList();
        Assert.True(through.Count == 0, string.Join("\n", through));
    }

    /// <summary>
    /// Every model that stands on the island, flattened between two heights. Not the ground itself, nor the low landscape that a
    /// body wades through (flowers, tufts, shells and the beach's stones), nor anyone who walks about.
    /// </summary>
    static IEnumerable<(string Name, Geometry Shape)> Drawn(float low, float high)
    {
        foreach (var renderer in Scenes.FindAll<MeshRenderer>())
        {
            if (!renderer.IsRunning || renderer.Rig is not null || renderer.Node.Name is "Land" or "Landscape") continue;
            var shape = DrawnBand.Of(renderer, low, high);
            if (!shape.IsEmpty) yield return (renderer.Node.Path, shape);
        }
    }

    static Geometry Filled(Geometry drawn) =>
        OverlayNGRobust.Union([.. PolygonExtracter.GetPolygons(drawn).Cast<Polygon>().Select(piece => new Polygon(piece.Shell))]);

    static IEnumerable<Geometry> Pieces(Geometry shape) =>
        PolygonExtracter.GetPolygons(shape).Cast<Geometry>().Where(piece => !piece.IsEmpty);

    static string At(Geometry piece)
    {
        var box = piece.EnvelopeInternal;
        return $"({box.MinX:0.00}, {box.MinY:0.00}) to ({box.MaxX:0.00}, {box.MaxY:0.00})";
    }
}
