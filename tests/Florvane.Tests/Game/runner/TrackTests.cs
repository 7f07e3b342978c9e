namespace Florvane.Tests;

public sealed class TrackTests : RunFixture
{
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    public void Every_track_can_be_finished_without_a_hit(int frameRate)
    {
        foreach (var (index, track) in Tracks.All.Index())
        {
            var pilot = OnDay(index + 1);
            Game.FrameRate = frameRate;
            float running = 0;
            Game.Stepped += () => running += Runner.CurrentState is PlayerState.Idle or PlayerState.MiniBattle ? 0 : Time.Delta;
            Runner.OnTakeDamage += () => throw new PlaytestFailure($"Hit on {track.Name} at {Runner.SplineProjector.Percent:P0}.");
            Runner.OnJumpEnd += () => Assert.InRange(Runner.SideOffset, -2.85f, 2.85f);

            pilot.Start();

            Assert.True(pilot.RunToEnd(), track.Name);
            Assert.True(running is >= 30 and <= 45, $"{track.Name} takes {running} s.");
            Assert.All(OnTrack<Gate>(), gate => Assert.True(gate.isDead, track.Name));
            Assert.All(OnTrack<MiniBattle>(), boss => Assert.InRange(boss.maxHealth, 1, OnTrack<ShootBall>().Count * 2 / 3));
        }
    }

    [Fact]
    public void The_first_day_cannot_hurt_a_player_who_never_steers()
    {
        var pilot = OnDay(1, RunSkill.HandsOff);

        pilot.Play();

        Assert.Equal(0, pilot.Falls);
    }

    [Fact]
    public void The_magnet_is_free_once_and_gathers_what_steering_cannot_reach()
    {
        var pilot = OnDay(3);
        Assert.False(Hud.UIMagnetClaim.adsIcon.Active);

        pilot.Start();
        pilot.RunToEnd();

        Assert.DoesNotContain(OnTrack<ValueItem>(), item => item.Node.Active);
        Assert.False(Runner.PlayerMagnet.IsActive);
        Game.Relaunch();
        Game.PassLoading();
        Assert.True(Hud.UIMagnetClaim.adsIcon.Active);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(11, true)]
    public void The_run_goes_on_after_a_boss_who_was_not_beaten(int health, bool survives)
    {
        var pilot = OnDay(5);
        Player.HealthMax = health;
        var boss = OnTrack<MiniBattle>().Single();
        OnTrack<ShootBall>().ForEach(ball => ball.Node.Hide());
        pilot.Start();

        Assert.Equal(survives, pilot.RunToEnd());

        Assert.Equal(boss.maxHealth, boss.health);
        if (survives) return;
        pilot.Revive();
        Assert.True(pilot.RunToEnd());
    }

    [Fact]
    public void A_guard_strikes_a_runner_who_enters_its_lane_too_late()
    {
        var pilot = OnDay(7, RunSkill.HandsOff);
        var guard = OnTrack<Gate>()[0];
        pilot.Start();
        pilot.SteerUntil(() => Vector3.Distance(Runner.Node.Position, guard.Node.Position) < 6);
        Assert.Equal(guard.healthMax, guard.health);

        Game.Drag(Screen.Center, Screen.Center - new Vector2(Stretch.LaneWidth / Steering.Gain, 0), frames: 4);

        Game.Until(() => Runner.CurrentState == PlayerState.RunDead, seconds: 2);
    }

    [Fact]
    public void Landing_does_not_undo_a_fatal_hit_in_the_air()
    {
        OnDay(1).Start();
        Runner.Jump();
        Game.Wait(1);
        Game.Until(() => Runner.Node.Position.Y < 1);

        Runner.TakeDamage(1);

        Game.Until(() => Game.CanTap(Hud.UILoseRun.revieButton), seconds: 5);
    }

    [Fact]
    public void A_pooled_coin_that_once_homed_lies_still_in_its_next_life()
    {
        OnDay(1);
        var coin = ToviPoolManager.SpawnObject("Coin");
        coin.Get<Coin>().MovingToPlayerNow();
        ToviPoolManager.DeSpawnObject(coin);

        Assert.Same(coin, ToviPoolManager.SpawnObject("Coin"));
        var place = coin.Position;
        Game.Wait(0.5f);

        Assert.Equal(place, coin.Position);
    }
}
