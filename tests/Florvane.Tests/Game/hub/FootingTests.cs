namespace Florvane.Tests;

/// <summary>The stick as a player pushes it, from everywhere in the village.</summary>
public sealed class FootingTests : IslandFixture
{
    const float Push = 0.5f, Frame = 1 / 60f, FullPull = 0.99f, Spacing = 0.5f;

    /// <summary>Where the rim's trees and bushes stand, which the sweep leaves out.</summary>
    const float Rim = 4;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void No_point_of_the_village_stops_the_player_in_half_the_directions(bool everythingBuilt)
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
        foreach (var point in VillageGround())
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

        Assert.Empty(stuck);
    }

    static IEnumerable<Vector3> VillageGround()
    {
        var home = IslandPlan.Home;
        for (float x = home.Center.X - 25; x <= home.Center.X + 25; x += Spacing)
            for (float z = home.Center.Z - 25; z <= home.Center.Z + 25; z += Spacing)
            {
                var point = new Vector3(x, 0, z);
                var offset = point - home.Center;
                float degrees = MathF.Atan2(offset.Z, offset.X) * Maths.RadToDeg;
                if (offset.Length() < Vector3.Distance(home.Inland(degrees, Rim), home.Center) && Navigation.Nearest(point, 0) is not null)
                    yield return point;
            }
    }
}
