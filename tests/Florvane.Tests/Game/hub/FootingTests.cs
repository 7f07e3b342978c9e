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
        var save = OnDay(2);
        if (everythingBuilt) save.WithEverythingBuilt();
        else save.ReceiveCoinUnlockTraderShop = Saves.PaidInFull;
        Arrive(save);
        InteractArea.Block = true;
        var player = Player.Instance;
        var start = player.Node.Position;
        float fullWay = FullPull * PlayerSetting.Instance.LandSpeed * Push, stopped = fullWay / 5;

        List<string> stuck = [];
        // Two grids, the second between the points of the first, so that no corner is missed by being between them.
        foreach (var point in ((float[])[0, Spacing / 2]).SelectMany(IslandGround))
        {
            var blocked = Enumerable.Range(0, 8).Where(i =>
            {
                player.Agent.Warp(point);
                var stick = Outlines.Polar(i * 45, FullPull).OnGround();
                // The walk on the island moves the agent so, frame by frame, when its stick is held.
                for (float time = 0; time < Push - Frame / 2; time += Frame) player.Agent.Move(stick * Frame * PlayerSetting.Instance.LandSpeed);
                return Vector3.Distance(player.Node.Position.Flat, point) < stopped;
            }).ToList();
            if (blocked.Count >= 4) stuck.Add($"{point.X}, {point.Z} towards {string.Join(" ", blocked.Select(i => i * 45))}");
        }
        player.Agent.Warp(start);

        Assert.True(stuck.Count == 0, string.Join("\n", stuck));
    }

    /// <summary>Every walkable point of a grid over the three lands and the bridges between them.</summary>
    static IEnumerable<Vector3> IslandGround(float shift)
    {
        Coast[] lands = [IslandPlan.Home, IslandPlan.Terrace, IslandPlan.FarMeadow];
        float reach = lands.Max(land => land.Radii.Max());
        float west = lands.Min(land => land.Center.X) - reach, east = lands.Max(land => land.Center.X) + reach;
        float south = lands.Min(land => land.Center.Z) - reach, north = lands.Max(land => land.Center.Z) + reach;
        for (float x = MathF.Floor(west) + shift; x <= east; x += Spacing)
            for (float z = MathF.Floor(south) + shift; z <= north; z += Spacing)
                if (Navigation.Nearest(new(x, 0, z), 0) is { } point) yield return point;
    }
}
