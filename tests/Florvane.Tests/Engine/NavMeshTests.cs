using NetTopologySuite.Geometries;
using NetTopologySuite.IO;

namespace Florvane.Tests;

/// <summary>The triangles held to the ground that they are made from, and walked from one point of it to every other.</summary>
public sealed class NavMeshTests
{
    const string Field = "(0 0, 10 0, 10 10, 0 10, 0 0)";

    [Theory]
    // Where a grown round corner meets its straight edge, the island's outline as worked out: four corners 1e-7 m apart, one float.
    [InlineData("POLYGON ((8 52.700001537799835, 6.552655333070423 52.700001537799835, 5.400000202655792 52.700001537799835, "
        + "5.40000014901162 52.700001552173745, 5.40000014901162 52.700001537799835, 5.400000095367432 52.700001537799835, "
        + "5.250000089406967 52.65980915733807, 5.140192463908273 52.55000153183937, 5.100000083446503 52.400001525878906, "
        + "5.100000083446503 50, 3 50, 3 56, 8 56, 8 52.700001537799835))")]
    // The same far out, where floats are coarser than the grid at its finest.
    [InlineData("POLYGON ((5008 52, 5006 52, 5005.40002 52, 5005.40001 52.00001, 5005.40001 52, 5005.4 52, 5005.1 51.7, 5005.1 50, "
        + "5003 50, 5003 56, 5008 56, 5008 52))")]
    [InlineData($"POLYGON ({Field}, (2 5, 8 5, 8 5.0000001, 2 5.0000001, 2 5))")] // a hole thinner than a float's step
    [InlineData($"POLYGON ({Field}, (5 0, 6 2, 4 2, 5 0))")] // a hole that touches the outline at a point
    [InlineData($"POLYGON ({Field}, (2 2, 4 2, 4 4, 2 4, 2 2), (4 4, 6 4, 6 6, 4 6, 4 4))")] // two holes corner to corner
    [InlineData($"POLYGON ({Field}, (2 2, 4 2, 4 4, 2 4, 2 2), (4 3, 6 2, 6 5, 4 3))")] // a hole's corner on another's edge
    // Many holes, each bridged to the outline or to another by the triangulation.
    [InlineData($"POLYGON ({Field}, (1 1, 3 1, 3 3, 1 3, 1 1), (4 1, 6 1, 6 3, 4 3, 4 1), (7 1, 9 1, 9 3, 7 3, 7 1), "
        + "(1 4, 9 4, 9 4.5, 1 4.5, 1 4), (1 5, 3 5, 3 9, 1 9, 1 5), (4 5, 6 5, 6 9, 4 9, 4 5), (7 5, 9 5, 9 9, 7 9, 7 5))")]
    public void The_triangles_cover_their_ground_and_join_every_point_of_it(string ground)
    {
        var region = (Polygon)new WKTReader().Read(ground);
        Assert.True(region.IsValid);
        var mesh = new NavMesh([region]);

        var faults = mesh.Faults();
        Assert.True(faults.Count == 0, string.Join("\n", faults));

        var box = region.EnvelopeInternal;
        var points = (
            from i in Enumerable.Range(0, 24)
            from j in Enumerable.Range(0, 24)
            let point = new Vector2((float)(box.MinX + box.Width * (i + 0.5) / 24), (float)(box.MinY + box.Height * (j + 0.5) / 24))
            where region.Contains(new Point(point.X, point.Y))
            select point).ToList();
        List<Vector3> corners = [];
        var astray = points.Where(point =>
            !mesh.FindPath(points[0], point, corners) || Vector3.Distance(corners[^1], point.OnGround()) > 0.001f).ToList();
        Assert.True(astray.Count == 0, $"{astray.Count} of {points.Count} points not reached, as {string.Join(" ", astray.Take(5))}");
    }

    [Fact]
    public void The_triangles_hold_to_grounds_where_many_obstacles_meet()
    {
        // Places, sizes and turns on coarse steps, so that edges and grown corners run into each other as they do on a drawn island.
        var random = new Random(7);
        List<string> faults = [];
        for (int ground = 0; ground < 40; ground++)
        {
            using var game = GameDriver.Bare();
            var middle = new Vector3(ground * 3.7f, 0, ground * 1.3f);
            new Node("Field") { Position = middle }.Add(new NavArea(Footprint.Circle(12)));
            new Node("Lawn") { Position = middle + new Vector3(10, 0, 0.4f) }.Add(new NavArea(Footprint.Box(8, 6)));
            for (int i = 0; i < 25; i++)
            {
                var outline = random.Next(3) switch
                {
                    0 => Footprint.Circle(0.3f + random.Next(5) * 0.3f),
                    1 => Footprint.Box(0.3f + random.Next(6) * 0.3f, 0.3f + random.Next(6) * 0.3f),
                    _ => Outlines.Of(-1.2f, 0, -0.6f, 0.6f, 0, 0.9f, 0.6f, 0.6f, 1.2f, 0, 1.2f, 1.5f, -1.2f, 1.5f),
                };
                new Node("Obstacle")
                {
                    Position = middle + new Vector3(random.Next(-20, 28), 0, random.Next(-20, 20)) * 0.3f,
                    Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, random.Next(8) * MathF.PI / 4),
                }.Add(new NavObstacle(outline));
            }
            faults.AddRange(NavSurface.Current.Ground.Mesh.Faults().Select(fault => $"ground {ground}, {fault}"));
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults.Take(20)));
    }
}
