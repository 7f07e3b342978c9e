/*
 * Checks splines as geometry, as a path to follow and as the base of a road mesh. The first test
 * goes from percent to position and back, the second moves a node by time, and the third inspects
 * the built vertices.
 */
namespace Florvane.Tests;

public sealed class SplineTests : IDisposable
{
    readonly GameDriver game = GameDriver.Bare();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Projection_undoes_evaluation_from_near_and_far()
    {
        var spline = new Node("Path") { Position = new(5, 0, -200), Euler = new(0, 30, 0) }
            .Add(new Spline { Points = [default, new(0, 0, 8), new(25, 0, 50), new(-10, 0, 110), new(0, 0, 150)] });

        for (float percent = 0.01f; percent < 1; percent += 0.07f)
        {
            var beside = spline.Evaluate(percent).Beside(new(2.5f, 1));
            Assert.Equal(percent, spline.Project(beside).Percent, 1e-4f);
            // The hint lies at the mirrored place on the path, so the projection has to recover
            // from a wrong start.
            Assert.Equal(percent, spline.Project(beside, near: 1 - percent).Percent, 1e-4f);
            // A step of 0.005 is 1/200 of the path, so equal steps in percent must cover equal
            // lengths, in bends too.
            Assert.Equal(spline.Length / 200,
                Vector3.Distance(spline.Evaluate(percent).Position, spline.Evaluate(percent + 0.005f).Position), 0.01f);
        }
    }

    [Fact]
    public void A_follower_goes_round_a_closed_spline()
    {
        var ring = new Spline { Points = [.. Footprint.Circle(2).Select(point => point.OnGround())], IsClosed = true };
        // The ring is about 2 × Tau long, so the boat makes one lap a second and 1.25 seconds end
        // a quarter lap past its start.
        var boat = new Node("Boat").Add(new SplineFollower { Spline = ring, Speed = MathF.Tau * 2 });
        game.Wait(1.25f);

        Assert.InRange(Vector3.Distance(new(0, 0, 2), boat.Node.Position), 0, 0.05f);
    }

    [Fact]
    public void A_road_faces_up_and_keeps_within_its_bounds()
    {
        var spline = new Spline { Points = [default, new(20, 0, 60), new(0, 0, 130)] };
        var road = new Node("Road").Add(new SplineMesh(spline, [new(new(-3, 0), new(3, 0), Color.White)], Material.Ground));

        Assert.Equal(3, road.Chunks.Count);
        foreach (var chunk in road.Chunks)
        {
            var a = Corner(0);
            var b = Corner(1);
            var c = Corner(2);
            Assert.True(Vector3.Cross(b - a, c - a).Y > 0);
            // A tiny box stands in for each vertex, so that rounding at the edge of the bounds
            // does not count as outside.
            Assert.All(chunk.Data.Vertices, vertex => Assert.True(chunk.Bounds.Intersects(new(vertex.Position, new(1e-3f)))));

            Vector3 Corner(int index) => chunk.Data.Vertices[chunk.Data.Indices[index]].Position;
        }
    }
}
