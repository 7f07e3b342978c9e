using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Prepared;

namespace Florvane.Tests;

/// <summary>The island's triangles against its ground, and a path from the start to wherever feet go.</summary>
public sealed class PathTests : IslandFixture
{
    const float Spacing = 0.5f;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_triangles_hold_to_the_ground_that_they_are_made_from(bool everythingBuilt)
    {
        ArriveOnDayTwo(everythingBuilt);

        var faults = NavSurface.Current.Ground.Mesh.Faults();

        Assert.True(faults.Count == 0, string.Join("\n", faults.Take(20)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_path_from_the_start_ends_at_every_walkable_point_of_its_ground(bool everythingBuilt)
    {
        ArriveOnDayTwo(everythingBuilt);
        var start = Player.Instance.Node.Position.Flat;
        // A path to ground that none joins to the start's, as a land whose bridge is not built, rightly ends short of it.
        var home = NavSurface.Current.Ground.Mesh.Regions.Single(region => region.Contains(new Point(start.X, start.Z)));
        var ground = PreparedGeometryFactory.Prepare(home);

        List<Vector3> corners = [];
        List<string> astray = [];
        int walkable = 0;
        var box = home.EnvelopeInternal;
        // A grid that the sweeps of the stick do not use.
        for (float x = MathF.Floor((float)box.MinX) + 0.1f; x <= box.MaxX; x += Spacing)
            for (float z = MathF.Floor((float)box.MinY) + 0.1f; z <= box.MaxY; z += Spacing)
            {
                if (Navigation.Nearest(new(x, 0, z), 0) is not { } point || !ground.Contains(new Point(x, z))) continue;
                walkable++;
                if (!Navigation.FindPath(start, point, corners)) astray.Add($"{x:0.0}, {z:0.0}: no path");
                else if (Vector3.Distance(corners[^1], point) > 0.03f) astray.Add($"{x:0.0}, {z:0.0}: ends at {corners[^1]}");
            }

        Assert.True(astray.Count == 0, $"{astray.Count} of {walkable} points astray:\n{string.Join("\n", astray.Take(20))}");
    }
}
