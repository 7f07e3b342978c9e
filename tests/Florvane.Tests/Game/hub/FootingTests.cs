using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Prepared;
using NetTopologySuite.Geometries.Utilities;
using NetTopologySuite.Operation.Buffer;
using NetTopologySuite.Operation.Distance;
using NetTopologySuite.Operation.Overlay;
using NetTopologySuite.Operation.OverlayNG;

namespace Florvane.Tests;

/// <summary>The stick as a player pushes it, from everywhere on the island.</summary>
public sealed class FootingTests : IslandFixture
{
    const float Push = 0.5f, Frame = 1 / 60f, FullPull = 0.99f, Spacing = 0.5f;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void No_point_of_the_island_stops_the_player_in_half_the_directions(bool everythingBuilt)
    {
        ArriveOnDayTwo(everythingBuilt);
        // Two grids, the second between the points of the first, so that no corner is missed by being between them.
        var stuck = Stuck(((float[])[0, Spacing / 2]).SelectMany(shift => IslandGround(Spacing, new(shift, shift))), 8, 4);
        Assert.True(stuck.Count == 0, string.Join("\n", stuck));
    }

    /// <summary>Wherever the ground as drawn holds a circle of turning room that it joins to the player, the player gets there on foot.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_pocket_with_room_to_turn_that_the_drawn_ground_joins_to_the_player_is_reached_on_foot(bool everythingBuilt)
    {
        ArriveOnDayTwo(everythingBuilt);
        var shapes = Scenes.FindAll<NavShape>().FindAll(shape => shape.IsRunning);
        var drawn = DrawnGround(shapes);
        var start = Player.Instance.Node.Position;
        var home = PolygonExtracter.GetPolygons(drawn).Cast<Polygon>().Single(piece => piece.Contains(new Point(start.X, start.Z)));
        // Each place where a circle of turning room fits, taken by the middle of the circle.
        const double turningRoom = 0.8;
        var middles = PolygonExtracter.GetPolygons(home.Buffer(-turningRoom)).Cast<Polygon>().Select(room => room.InteriorPoint).ToList();

        List<Vector3> corners = [];
        var missed = middles.Select(middle => new Vector3((float)middle.X, 0, (float)middle.Y)).Where(middle =>
            !Navigation.FindPath(start, middle, corners) || Vector3.Distance(corners[^1], middle) > 0.05f).ToList();

        Assert.True(middles.Count > 1);
        Assert.True(missed.Count == 0, string.Join("\n", missed));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Nowhere_does_a_push_stop_in_more_directions_than_a_right_angled_corner_stops_it(bool everythingBuilt)
    {
        ArriveOnDayTwo(everythingBuilt);
        // Sixteen directions on a grid of its own, off the points of the other sweeps. A square corner stops four of them, and a
        // point near two of them, or near a round end, a few more; seven is a wedge.
        var shift = new Vector2(0.1f, 0.35f);
        var stuck = Stuck(IslandGround(Spacing, shift), 16, 7);
        Assert.True(stuck.Count == 0, string.Join("\n", stuck));
    }

    /// <summary>Nowhere, on the whole edge of the walkable ground, can a push stop in more directions than a square corner stops it.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void No_stretch_of_the_edge_within_a_push_turns_by_more_than_a_right_angle(bool everythingBuilt)
    {
        ArriveOnDayTwo(everythingBuilt);

        // A little over a right angle, for the facets of the round corners.
        var sharp = EdgeTurning.SharperThan(100, NavSurface.Current.Ground.Mesh.Regions);

        Assert.True(sharp.Count == 0, string.Join("\n", sharp.Take(20)));
    }

    /// <summary>The points from which a push at full stick for half a second hardly moves the player in so many directions.</summary>
    static List<string> Stuck(IEnumerable<Vector3> points, int directions, int limit)
    {
        InteractArea.Block = true;
        var player = Player.Instance;
        var start = player.Node.Position;
        float fullWay = FullPull * PlayerSetting.Instance.LandSpeed * Push, stopped = fullWay / 5;
        List<string> stuck = [];
        foreach (var point in points)
        {
            var blocked = Enumerable.Range(0, directions).Where(i =>
            {
                player.Agent.Warp(point);
                var stick = Outlines.Polar(i * 360f / directions, FullPull).OnGround();
                // The walk on the island moves the agent so, frame by frame, when its stick is held.
                for (float time = 0; time < Push - Frame / 2; time += Frame) player.Agent.Move(stick * Frame * PlayerSetting.Instance.LandSpeed);
                return Vector3.Distance(player.Node.Position.Flat, point) < stopped;
            }).ToList();
            if (blocked.Count >= limit) stuck.Add($"{point.X}, {point.Z} towards {string.Join(" ", blocked.Select(i => i * 360f / directions))}");
        }
        player.Agent.Warp(start);
        return stuck;
    }

    /// <summary>
    /// Ground too narrow to turn in is closed where it leads nowhere. Where the player can go, that may keep them no further than a
    /// body's width from what is drawn; a wider nook should be drawn closed, or open.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void No_ground_that_the_player_can_reach_is_closed_further_than_a_body_width_from_what_is_drawn(bool everythingBuilt)
    {
        ArriveOnDayTwo(everythingBuilt);
        var shapes = Scenes.FindAll<NavShape>().FindAll(shape => shape.IsRunning);
        var bodyWidth = 2 * shapes.OfType<NavObstacle>().First().Margin;
        var ground = DrawnGround(shapes);
        var pieces = PolygonExtracter.GetPolygons(ground).Cast<Polygon>().Select(PreparedGeometryFactory.Prepare).ToList();
        var edge = new IndexedFacetDistance(ground.Boundary);

        const double step = 0.1;
        var reachable = new HashSet<IPreparedGeometry>();
        List<(IPreparedGeometry Piece, Point At)> closed = [];
        var box = ground.EnvelopeInternal;
        for (double x = Math.Floor(box.MinX); x <= box.MaxX; x += step)
            for (double z = Math.Floor(box.MinY); z <= box.MaxY; z += step)
            {
                var at = new Point(x, z);
                if (pieces.Find(piece => piece.Contains(at)) is not { } piece) continue;
                if (Navigation.Nearest(new((float)x, 0, (float)z), (float)step / 2) is not null) reachable.Add(piece);
                else if (edge.Distance(at) > bodyWidth) closed.Add((piece, at));
            }

        var far = closed.Where(point => reachable.Contains(point.Piece)).Select(point => $"{point.At.X:0.0}, {point.At.Y:0.0}").ToList();
        Assert.True(far.Count == 0, string.Join("\n", far.Take(20)));
    }

    /// <summary>Every walkable point of a grid over the three lands and the bridges between them.</summary>
    static IEnumerable<Vector3> IslandGround(float spacing, Vector2 shift)
    {
        Coast[] lands = [IslandPlan.Home, IslandPlan.Terrace, IslandPlan.FarMeadow];
        float reach = lands.Max(land => land.Radii.Max());
        float west = lands.Min(land => land.Center.X) - reach, east = lands.Max(land => land.Center.X) + reach;
        float south = lands.Min(land => land.Center.Z) - reach, north = lands.Max(land => land.Center.Z) + reach;
        for (float x = MathF.Floor(west) + shift.X; x <= east; x += spacing)
            for (float z = MathF.Floor(south) + shift.Y; z <= north; z += spacing)
                if (Navigation.Nearest(new(x, 0, z), 0) is { } point) yield return point;
    }
}
