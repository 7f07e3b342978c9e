namespace Florvane.Tests;

/// <summary>Walking while the ground is worked out on a worker, as in the real window, with each survey held as long as need be.</summary>
public sealed class NavSurveyTests : IDisposable
{
    const float Frame = 1 / 60f, Speed = 3.5f;

    readonly GameDriver game = GameDriver.Bare();
    readonly NavSurface surface = NavSurface.Current;
    TaskCompletionSource hold = new();

    public NavSurveyTests() => surface.SurveysAside = true;

    public void Dispose()
    {
        hold.TrySetResult();
        game.Dispose();
    }

    [Theory]
    [InlineData(90, 2.5f)] // north, into the wall, whose grown edge is at z = 2.5
    [InlineData(180, 10.02f)] // west, to the coast
    [InlineData(270, 10.02f)] // south, to the coast
    public void A_push_during_a_survey_stops_at_walls_and_the_coast(float degrees, float limit)
    {
        new Node("Field").Add(new NavArea(Footprint.Box(20, 20)));
        Obstacle(new(0, 0, 3), Footprint.Box(12, 0.4f));
        var walker = new Node("Walker").Add(new NavAgent());
        Settle();

        HoldSurveys();
        Obstacle(new(8, 0, -8), Footprint.Box(1, 1)); // a building revealed far off
        var push = Outlines.Polar(degrees).OnGround();
        for (int i = 0; i < 300; i++)
        {
            walker.Move(push * Speed * Frame);
            game.Step();
            Assert.InRange(Vector3.Dot(walker.Node.Position, push), -0.01f, limit + 0.01f);
        }
        Assert.False(surface.IsSettled);
        Assert.InRange(Vector3.Dot(walker.Node.Position, push), limit - 0.05f, limit + 0.01f);
    }

    [Fact]
    public void An_obstacle_shown_under_a_walker_during_a_survey_puts_it_out_and_stops_it()
    {
        new Node("Field").Add(new NavArea(Footprint.Box(20, 20)));
        var walker = new Node("Walker").Add(new NavAgent());
        Settle();

        HoldSurveys();
        // The walker stands 0.6 m inside the west side of a 2 by 2 m box, and 1 m inside the others.
        var box = Obstacle(new(0.4f, 0, 0), Footprint.Box(2, 2));
        walker.Move(default);
        Assert.InRange(walker.Node.Position.X, -0.95f, -0.85f); // out by the west side, a body's room off it
        Assert.InRange(MathF.Abs(walker.Node.Position.Z), 0, 0.01f);

        for (int i = 0; i < 120; i++)
        {
            walker.Move(Vector3.Right * Speed * Frame);
            game.Step();
            Assert.False(Inside(box, walker.Node.Position, 2, 2), $"{walker.Node.Position} is in the box");
        }
        Assert.False(surface.IsSettled);

        Release();
        walker.Move(Vector3.Right * Speed * Frame);
        Assert.InRange(walker.Node.Position.X, -0.95f, -0.85f);
    }

    [Fact]
    public void A_walk_on_a_path_holds_at_an_obstacle_shown_across_it_and_goes_round_once_the_ground_is_worked_out()
    {
        new Node("Field").Add(new NavArea(Footprint.Box(20, 20)));
        var walker = new Node("Walker") { Position = new(0, 0, -6) }.Add(new NavAgent { Speed = Speed });
        Settle();
        Assert.True(walker.SetDestination(new(0, 0, 6)));
        game.Wait(0.5f);

        HoldSurveys();
        var wall = Obstacle(default, Footprint.Box(6, 1));
        for (int i = 0; i < 240; i++)
        {
            game.Step();
            Assert.False(Inside(wall, walker.Node.Position, 6, 1), $"{walker.Node.Position} is in the wall");
            Assert.True(walker.Node.Position.Z < -0.5f, $"{walker.Node.Position} is past the wall");
        }
        Assert.False(surface.IsSettled);

        Release();
        game.Until(() =>
        {
            Assert.False(Inside(wall, walker.Node.Position, 6, 1), $"{walker.Node.Position} is in the wall");
            return !walker.HasPath;
        });
        Assert.InRange(Vector3.Distance(walker.Node.Position, new(0, 0, 6)), 0, 0.01f);
    }

    [Theory]
    [InlineData("a new scene", 0, 0)] // the field is taken away and another laid over it: the walker waits
    [InlineData("a bridge", 8.9f, 10.03f)] // a deck laid beside: up to the old edge, or to the deck's foot, and there it waits
    [InlineData("the track left", 9.9f, 10)] // ground beside taken away: up to where that began, and not onto it
    public void A_walker_waits_where_the_areas_change_while_the_ground_is_worked_out(string change, float least, float most)
    {
        var field = new Node("Field").Add(new NavArea(Footprint.Box(20, 20))).Node;
        var track = new Node("Track") { Position = new(12, 0, 0) }.Add(new NavArea(Footprint.Box(4, 40))).Node;
        var walker = new Node("Walker").Add(new NavAgent());
        var pet = new Node("Pet") { Position = new(0, 0, 5) }.Add(new NavAgent { Speed = Speed });
        Settle();

        HoldSurveys();
        if (change == "a new scene")
        {
            field.Hide();
            new Node("Other field") { Position = new(10, 0, 0) }.Add(new NavArea(Footprint.Box(20, 20)));
        }
        if (change == "a bridge") new Node("Deck") { Position = new(13, 0, 0) }.Add(new NavArea(Footprint.Box(8, 3)));
        if (change == "the track left") track.Hide();
        bool keepsPlace = change != "a new scene";
        List<Vector3> corners = [];
        Assert.Equal(keepsPlace, Navigation.FindPath(default, new(5, 0, 0), corners));
        pet.SetDestination(new(5, 0, 5));
        for (int i = 0; i < 240; i++)
        {
            walker.Move(Vector3.Right * Speed * Frame);
            game.Step();
        }
        Assert.False(surface.IsSettled);
        Assert.InRange(walker.Node.Position.X, least, most);
        Assert.InRange(pet.Node.Position.X, keepsPlace ? 4.99f : 0, keepsPlace ? 5.01f : 0);

        Release();
        game.Wait(3);
        var before = walker.Node.Position;
        walker.Move(Vector3.Forward * 2);
        Assert.InRange(Vector3.Distance(walker.Node.Position, before + Vector3.Forward * 2), 0, 0.01f);
        Assert.InRange(Vector3.Distance(pet.Node.Position, new(5, 0, 5)), 0, 0.01f);
    }

    /// <summary>Steps until the ground of the shapes as they stand is served. The worker runs in real time, so the frames wait.</summary>
    void Settle()
    {
        var giveUp = DateTime.UtcNow.AddSeconds(10);
        while (!surface.IsSettled)
        {
            Assert.True(DateTime.UtcNow < giveUp, "The survey never ended");
            game.Step();
            Thread.Sleep(1);
        }
    }

    /// <summary>Holds every survey begun from now on until <see cref="Release"/>.</summary>
    void HoldSurveys()
    {
        hold = new();
        surface.SurveyHold = hold.Task;
    }

    void Release()
    {
        hold.SetResult();
        surface.SurveyHold = Task.CompletedTask;
        Settle();
    }

    static bool Inside(Node box, Vector3 point, float width, float depth) =>
        MathF.Abs(point.X - box.Position.X) < width / 2 && MathF.Abs(point.Z - box.Position.Z) < depth / 2;

    static Node Obstacle(Vector3 position, Vector2[] outline) =>
        new Node("Obstacle") { Position = position }.Add(new NavObstacle(outline)).Node;
}
