/*
 * Checks walking and path finding on ground made of areas with obstacles cut out of it. Each test
 * lays an area, sets obstacles on it, and then either pushes an agent or asks Navigation for a
 * path and measures the corners it gets back. An obstacle takes away its own outline and a margin
 * of 0.3 m round it, so most expected numbers are a wall's face moved by that much. No test has to
 * wait for the ground: a query right after a shape is added or hidden already sees it.
 */
namespace Florvane.Tests;

public sealed class NavigationTests : IDisposable
{
    readonly GameDriver game = GameDriver.Bare();
    /// <summary>
    /// Filled anew by each FindPath, so a path has to be measured before the next one is asked for.
    /// </summary>
    readonly List<Vector3> corners = [];

    /// <summary>How far the ground's edge stands off an obstacle.</summary>
    static float Margin => new NavObstacle(Footprint.Box(1, 1)).Margin;

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_agent_slides_along_a_winding_road_until_a_barrier_is_raised()
    {
        // The points swing between x = 0 and x = 10 every 30 m, so pushes straight ahead keep
        // running into the road's edge. The road is 6 m wide, which puts the edge 3 m from its
        // middle line; the checks allow 3.1.
        var road = new Node("Road")
            .Add(new Spline { Points = [.. Enumerable.Range(0, 16).Select(i => new Vector3(i % 2 * 10, 0, i * 30))] });
        road.Node.Add(new NavArea(Footprint.Road(road, 6)));
        var agent = new Node("Runner").Add(new NavAgent());
        for (int i = 0; i < 100; i++)
        {
            agent.Move(Vector3.Forward * 1.4f);
            Assert.InRange(Vector3.Distance(road.Project(agent.Node.Position).Position, agent.Node.Position), 0, 3.1f);
        }
        // The pushes add up to 140 m, and what is missing from that is lost in sliding along
        // slanted edges.
        Assert.InRange(agent.Node.Position.Z, 120, 140);

        var barrier = Obstacle(new(0, 0, 150), Footprint.Box(60, 0.05f));
        // One push of 50 m against a bar only 0.05 m thick: the whole way has to be checked, not
        // just where it ends.
        agent.Move(Vector3.Forward * 50);
        Assert.InRange(agent.Node.Position.Z, 149, 150);

        barrier.Hide();
        agent.Move(Vector3.Forward * 50);
        Assert.True(agent.Node.Position.Z > 170);
    }

    [Theory]
    [InlineData(45, true)] // along the turned wall, from the one before it
    [InlineData(60, true)]
    [InlineData(120, true)] // along the first wall, away from the corner
    [InlineData(90, false)] // straight into the first wall
    public void A_push_slides_along_walls_where_two_obstacles_meet(float degrees, bool slides)
    {
        // A wall along z = 2 up to x = 0, and there a second one turned by 45 degrees, so that the ground has a corner of 135.
        new Node("Field").Add(new NavArea(Footprint.Box(20, 20)));
        Obstacle(new(-5, 0, 3), Footprint.Box(10, 2));
        new Node("Turned") { Position = new(0, 0, 2), Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, -MathF.PI / 4) }
            .Add(new NavObstacle(Outlines.Of(0, 0, 10, 0, 10, 2, 0, 2)));
        var agent = new Node("Walker") { Position = new(-3, 0, 0) }.Add(new NavAgent());

        var push = Outlines.Polar(degrees).OnGround();
        // These 5.2 m bring the agent to the wall, so that only sliding is measured below. Ten
        // more pushes make 1.3 m; at 60 or 120 degrees half of that, 0.65 m, runs along the first
        // wall, well over the 0.3 asked for, while at 90 degrees nothing does.
        for (int i = 0; i < 40; i++) agent.Move(push * 0.13f);
        var after = agent.Node.Position;
        for (int i = 0; i < 10; i++) agent.Move(push * 0.13f);

        Assert.Equal(slides, Vector3.Distance(after, agent.Node.Position) > 0.3f);
    }

    [Theory]
    [InlineData(1.4f, false)] // room for a body's middle of 0.8 by 0.8 m: a scrap
    [InlineData(2.6f, true)] // 2 by 2 m
    public void Ground_shut_in_by_obstacles_is_kept_only_when_a_body_can_stand_and_turn_on_it(float gap, bool kept)
    {
        new Node("Field").Add(new NavArea(Footprint.Box(20, 20)));
        // Four bars round a square gap of open lawn.
        foreach (int side in (int[])[-1, 1])
        {
            // For a gap of 1.4 the bars stand 1.2 m out with their inner faces at 0.7, and the
            // margin leaves 0.4 m each way from the middle. The extra 2 m of length makes the bars
            // overlap at the corners, so the gap is shut.
            Obstacle(new(side * (gap + 1) / 2, 0, 0), Footprint.Box(1, gap + 2));
            Obstacle(new(0, 0, side * (gap + 1) / 2), Footprint.Box(gap + 2, 1));
        }
        var walker = new Node("Walker").Add(new NavAgent());

        walker.Warp(default);

        // A reach of 0 asks whether the very point is on the ground. Where the scrap is left out,
        // the warp has to put the walker somewhere else.
        Assert.Equal(kept, Navigation.Nearest(default, 0) is not null);
        Assert.Equal(kept, walker.Node.Position.Length() < 0.01f);
        Assert.True(Navigation.FindPath(new(-9, 0, -9), new(9, 0, 9), corners));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_way_too_narrow_to_turn_in_is_walkable_only_when_it_leads_somewhere(bool openAtBothEnds)
    {
        new Node("Field").Add(new NavArea(Footprint.Box(20, 20)));
        // Two walls that leave 0.8 m for a body's middle between them, and a third across the far end of the way.
        foreach (int side in (int[])[-1, 1]) Obstacle(new(side * 1.2f, 0, 0), Footprint.Box(1, 8));
        // Spans z = 4 to 5 and x = -1.7 to 1.7, flush with the ends and outer sides of both walls,
        // so the way becomes a dead end.
        if (!openAtBothEnds) Obstacle(new(0, 0, 4.5f), Footprint.Box(3.4f, 1));

        Assert.Equal(openAtBothEnds, Navigation.Nearest(new(0, 0, 2), 0) is not null);
        Assert.True(Navigation.FindPath(new(0, 0, -9), new(0, 0, 9), corners));
        float length = corners.Zip(corners.Skip(1), Vector3.Distance).Sum();
        // Straight through the way is 18 m. Going round has to clear the walls at about x = 2,
        // which makes it longer than 18.5.
        Assert.Equal(openAtBothEnds, length < 18.5f);
    }

    public static IEnumerable<object[]> Doors =>
        from thickness in (float[])[0.1f, 0.3f, 0.6f, 1, 1.6f]
        from room in (float[])[0.2f, 0.6f, 1, 1.05f, 1.1f, 1.2f, 1.3f, 1.5f, 1.7f]
        select new object[] { thickness, room };

    [Theory]
    [MemberData(nameof(Doors))]
    public void A_door_that_a_body_fits_through_is_open_whatever_its_width_and_the_wall_thickness(float thickness, float room)
    {
        new Node("Field").Add(new NavArea(Footprint.Box(20, 20)));
        // A wall across the field, with a door that leaves so much room for a body's middle.
        float jamb = (room + 2 * Margin) / 2;
        foreach (int side in (int[])[-1, 1]) Obstacle(new(side * (jamb + 6), 0, 0), Footprint.Box(12, thickness));

        Assert.NotNull(Navigation.Nearest(default, 0));
        Assert.True(Navigation.FindPath(new(0, 0, -9), new(0, 0, 9), corners));
        Assert.InRange(corners.Zip(corners.Skip(1), Vector3.Distance).Sum(), 17.9f, 18.1f);
    }

    [Fact]
    public void A_notch_off_a_narrow_way_is_left_out_and_the_way_turns_no_corner_sharper_than_a_right_angle()
    {
        new Node("Field").Add(new NavArea(Footprint.Box(20, 20)));
        // A way between two bars that leaves 0.6 m for a body's middle, and in the west bar a gap with a wall behind it: a notch.
        Obstacle(new(1.1f, 0, 0), Footprint.Box(1, 8));
        foreach (int side in (int[])[-1, 1]) Obstacle(new(-1.1f, 0, side * 2.25f), Footprint.Box(1, 3.5f));
        // Fills x = -2.4 to -1.6 and so shuts the gap from behind. The gap is 1 m wide, which
        // leaves 0.4 m for a body's middle: the margin alone would not rule the notch out.
        Obstacle(new(-2, 0, 0), Footprint.Box(0.8f, 2));

        Assert.NotNull(Navigation.Nearest(default, 0));
        Assert.Null(Navigation.Nearest(new(-0.9f, 0, 0), 0));
        Assert.True(Navigation.FindPath(new(0, 0, -7), new(0, 0, 7), corners));
        Assert.InRange(corners.Zip(corners.Skip(1), Vector3.Distance).Sum(), 13.9f, 14.1f);
        var sharp = EdgeTurning.SharperThan(100, NavSurface.Current.Ground.Mesh.Regions);
        Assert.True(sharp.Count == 0, string.Join("\n", sharp));
    }

    [Fact]
    public void Paths_among_many_obstacles_stay_on_the_ground_and_are_short()
    {
        new Node("Island").Add(new NavArea(Footprint.Circle(30)));
        for (int i = 0; i < 30; i++)
            Obstacle(Rng.InsideUnitCircle.OnGround() * 26, i % 2 == 0 ? Footprint.Circle(1.2f) : Footprint.Box(3, 2));

        for (int i = 0; i < 200; i++)
        {
            // Either end may fall inside an obstacle, and a path must be found even so; the 10 m
            // on top of the length's limit leave room for such cases and for short trips round
            // something.
            Vector3 from = Rng.InsideUnitCircle.OnGround() * 28, to = Rng.InsideUnitCircle.OnGround() * 28;
            Assert.True(Navigation.FindPath(from, to, corners));
            var legs = corners.Zip(corners.Skip(1)).ToList();
            Assert.InRange(legs.Sum(leg => Vector3.Distance(leg.First, leg.Second)), 0, Vector3.Distance(from, to) * 1.25f + 10);
            // Looks along each leg in steps of a twentieth, since a leg can cut through an
            // obstacle while both its corners are on the ground.
            foreach (var (a, b) in legs)
                for (float t = 0; t <= 1; t += 0.05f) Assert.NotNull(Navigation.Nearest(Vector3.Lerp(a, b, t), 0.01f));
        }
    }

    [Fact]
    public void A_walk_ends_at_the_nearest_point_that_can_be_reached()
    {
        Assert.False(Navigation.FindPath(default, Vector3.One, corners));
        new Node("Field").Add(new NavArea(Footprint.Box(20, 20)));
        Assert.True(Navigation.FindPath(new(-9, 0, -8), new(9, 0, 7), corners));
        // Nothing is in the way yet, so the path is only its start and its end.
        Assert.Equal(2, corners.Count);

        // Wider than the field, so the goal at z = 9 is cut off. Its near face is at 3.3 and the
        // ground ends at 3, where the walk has to stop.
        Obstacle(new(0, 0, 4), Footprint.Box(30, 1.4f));
        Obstacle(new(0, 0, -2), Footprint.Circle(2));
        var agent = new Node("Pet") { Position = new(0, 0, -8) }.Add(new NavAgent());
        agent.SetDestination(new(0, 0, 9));
        // Straight to z = 3 would be 11 m; going round the circle, grown to a radius of 2.3, makes
        // about 12.
        Assert.InRange(agent.RemainingDistance, 11.5f, 13);
        game.Until(() => !agent.HasPath);

        Assert.InRange(Vector3.Distance(new(0, 0, 3), agent.Node.Position), 0, 0.01f);
    }

    static Node Obstacle(Vector3 position, Vector2[] outline) =>
        new Node("Obstacle") { Position = position }.Add(new NavObstacle(outline)).Node;
}
