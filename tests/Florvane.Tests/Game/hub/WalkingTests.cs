/*
 * Walks the player around the island in a running game and checks reach, walking time, bounds, pad
 * filling and the portal. A test first calls Arrive with a save, because the walker, the pads and
 * Gameplay belong to the game that this starts. Time passes only where a test waits, steps or
 * walks, so the state set between two waits takes effect together.
 */
namespace Florvane.Tests;

public sealed class WalkingTests : IslandFixture
{
    [Fact]
    public void Every_station_is_a_short_walk_from_the_gate()
    {
        Arrive(OnDay(9).WithEverythingBuilt());
        Game.Wait(0.5f);
        List<Vector3> way = [];

        Assert.All(Scenes.FindAll<InteractArea>(includeInactive: true), pad =>
        {
            Assert.True(IslandWalker.CanReach(pad.Node.Position), pad.Node.Path);
            Navigation.FindPath(IslandPlan.Arrival, pad.Node.Position.Flat, way);
            // Adds up the legs between neighbouring path points and divides by walking speed,
            // giving seconds. An empty path would sum to 0 and pass, so CanReach is asserted
            // first.
            Assert.InRange(way.Zip(way.Skip(1), Vector3.Distance).Sum() / PlayerSetting.Instance.LandSpeed, 0, 6.2f);
        });
    }

    [Fact]
    public void No_push_of_the_stick_takes_the_player_off_the_land_or_traps_them()
    {
        Arrive(OnDay(3).WithEverythingBuilt());
        InteractArea.Block = true;
        var random = new Random(3);
        var thumb = new Vector2(540, 520);

        Game.World.Input.Press(thumb);
        for (int push = 0; push < 60; push++)
        {
            Game.Step();
            // The first push goes at a fixed 270 degrees and the rest at random whole degrees; the
            // seed makes a failure repeatable.
            Game.World.Input.Move(thumb + Outlines.Polar(push == 0 ? 270 : random.Next(360), 119));
            Game.Wait(2);
            Assert.True(
                IslandWalker.Position is { Y: 0, Z: > -0.5f } && IslandWalker.CanReach(IslandPlan.Arrival), $"{IslandWalker.Position}");
        }
    }

    [Fact]
    public void A_pad_fills_from_nothing_at_each_visit_and_waits_while_blocked()
    {
        Arrive(OnDay(3));
        var pad = Gameplay.Instance.PetupgradeHouse.interactArea;
        int done = 0;
        pad.OnFillDone += () => done++;

        Walker.StandOn(pad);
        Game.Wait(0.5f);
        Walker.StandOn(pad);
        InteractArea.Block = true;
        Game.Wait(3);
        Assert.True(pad.FillRate < 0.3f && done == 0);

        InteractArea.Block = false;
        // Five seconds are enough to fill, and the count of exactly one also rules out a second
        // firing while the player stays.
        Game.Wait(5);
        Assert.Equal(1, done);
    }

    [Fact]
    public void The_portal_lets_the_player_walk_on()
    {
        Arrive(OnDay(3).WithEverythingBuilt());

        Walker.RidePortal();
        Walker.WalkTo(IslandPlan.Arrival);

        Assert.Equal(Vector3.One, Player.Instance.Node.LocalScale);
        // 0.999 allows a tilt of about 2.6 degrees.
        Assert.True(Player.Instance.Node.Up.Y > 0.999f);
    }
}
