/*
 * Plays and inspects the tracks in Tracks.All, where a track's index plus one is the day that
 * loads it. A typical test gets a pilot from OnDay, arranges the pieces and hooks Game.Stepped or
 * the runner's events, and only then calls pilot.Start, so that nothing of the run is missed.
 * RunToEnd or SteerUntil then drives the game, and a handler that throws or asserts fails the test
 * from inside a step, naming the track.
 */
using System.Runtime.CompilerServices;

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
            // Standing idle and fighting a boss add nothing, so the 30 to 50 seconds checked below
            // are running time alone.
            Game.Stepped += () => running += Runner.CurrentState is PlayerState.Idle or PlayerState.MiniBattle ? 0 : Time.Delta;
            Runner.OnTakeDamage += () => throw new PlaytestFailure($"Hit on {track.Name} at {Runner.SplineProjector.Percent:P0}.");
            // Checks each landing, since a jump could carry the runner out sideways.
            Runner.OnJumpEnd += () => Assert.InRange(Runner.SideOffset, -2.85f, 2.85f);

            pilot.Start();

            Assert.True(pilot.RunToEnd(), track.Name);
            Assert.True(running is >= 30 and <= 50, $"{track.Name} takes {running} s.");
            Assert.All(OnTrack<Gate>(), gate => Assert.True(gate.isDead, track.Name));
            // The boss may need at most two thirds of the balls, in whole numbers: with 20 balls,
            // 40 / 3 gives 13.
            Assert.All(OnTrack<MiniBattle>(), boss => Assert.InRange(boss.maxHealth, 1, OnTrack<ShootBall>().Count * 2 / 3));
        }
    }

    [Fact]
    public void Every_mesh_of_every_track_and_the_island_can_be_made()
    {
        foreach (var (index, track) in Tracks.All.Index())
        {
            OnDay(index + 1);
            var meshes = Scenes.FindAll<MeshRenderer>(includeInactive: true).Select(renderer => renderer.Mesh).Distinct();
            // A mesh with a coarse version brings that along, so both are made. Distinct keeps a
            // mesh shared by many renderers from being repeated.
            foreach (var mesh in meshes.SelectMany(mesh => mesh.Coarse is { } coarse ? [mesh, coarse] : new[] { mesh }))
            {
                // The exception is caught so that the failure can name the mesh and the track.
                var error = Record.Exception(mesh.Make);
                Assert.True(error is null, $"{mesh} on {track.Name}: {error?.Message}");
            }
        }
    }

    [Fact]
    public void Every_danger_is_in_sight_for_long_enough_to_get_past_it()
    {
        // Seconds, and the road that the runner covers in them.
        const float Notice = 1.5f, Sight = Notice * 10;
        foreach (var (index, track) in Tracks.All.Index())
        {
            var pilot = OnDay(index + 1, RunSkill.Careful with { DangerSight = Sight });
            var survey = new TrackSurvey(Gameplay.Instance.Level);
            // Holds the last time at which each danger was out of sight. A danger visible from the
            // start counts as seen from this moment.
            var hidden = survey.Dangers.ToDictionary(danger => danger, _ => Time.Now);
            Game.Stepped += () =>
            {
                float along = Runner.SplineProjector.Percent * survey.Level.Path.Length;
                foreach (var danger in hidden.Keys)
                {
                    // Centre.Y runs along the road and Centre.X across it, so this is where the
                    // runner first meets the danger.
                    float nearEdge = danger.Centre.Y - danger.HalfSize.Y;
                    // While the near edge is ahead and off screen, the clock restarts; a danger
                    // that slips out of view must therefore be noticed afresh.
                    if (along < nearEdge && !IsOnScreen(survey.Level.Path.At(nearEdge).Beside(new(danger.Centre.X, 0.5f))))
                        hidden[danger] = Time.Now;
                    // True only just after the edge is crossed. At speed 10 and 60 frames a second
                    // two steps cover 0.33, so an edge at 50 is judged between 50 and 50.33. Later
                    // frames are ignored, because the danger is then behind or beside the runner.
                    bool isPassing = along >= nearEdge && along - Runner.runSpeed * Time.Delta * 2 < nearEdge;
                    // A gate already shot down is no danger any more, and states other than
                    // running are left out.
                    if (isPassing && Runner.CurrentState == PlayerState.Runing && danger.Thing is not Gate { isDead: true })
                        Assert.True(Time.Now - hidden[danger] >= Notice, $"{danger.Thing.Node.Name} of {track.Name} comes as a surprise.");
                }
            };
            Runner.OnTakeDamage += () => throw new PlaytestFailure($"Hit on {track.Name} at {Runner.SplineProjector.Percent:P0}.");

            pilot.Start();

            Assert.True(pilot.RunToEnd(), track.Name);
        }

        // Between the banner at the bottom and the counters at the top.
        static bool IsOnScreen(Vector3 point) =>
            Camera.Main!.WorldToScreen(point) is { Z: > 0, X: > 0 and < Screen.Width, Y: > 110 and < Screen.Height - 260 };
    }

    [Theory]
    [InlineData("English")]
    [InlineData("Vietnamese")]
    [InlineData("Japanese")]
    [InlineData("Korean")]
    public void A_skin_gate_keeps_its_words_between_its_posts_and_clear_of_the_hud_from_the_start_line_to_the_glass(string language)
    {
        foreach (var (index, track) in Tracks.All.Index())
        {
            var pilot = OnDay(index + 1);
            Localization.Language = language;
            Assert.Equal(language, Localization.Language);
            // OnTrack also returns hidden gates, so only an active one counts. Tracks without one
            // are skipped, and two active ones would make SingleOrDefault throw.
            if (OnTrack<SkinGate>().SingleOrDefault(gate => gate.Node.Active) is not { } gate) continue;
            var words = (RectNode)gate.trySkinText.Node;
            RectNode[] above = [(RectNode)Hud.UILevelProgress.Node, (RectNode)Hud.levelText.Node];
            // Remembers on which side of the gate's plane the runner starts; the sign flips once
            // the runner has gone through.
            float side = MathF.Sign(gate.Node.InverseTransformPoint(Runner.Node.Position).Z);
            bool measured = false;
            // Measuring during a camera blend would judge a view that is not the one at the start
            // line.
            Game.Until(() => !CameraController.Instance.IsBlending);
            void Check()
            {
                if (!words.IsActiveInScene) return;
                // The short circuit runs the check against the posts only until letters have been
                // found once. The check against the counters goes on in each step while the words
                // are active.
                measured = measured || KeepsBetweenPosts(gate, track.Name);
                var seen = OnScreen(words);
                // Two rectangles are apart when their intersection has no width or no height.
                foreach (var piece in above.Where(Game.IsShown))
                    Assert.True(seen.Intersection(Drawn(piece)).Size is { X: 0 } or { Y: 0 },
                        $"On {track.Name} the skin gate's words meet the {piece.Name}: {seen} and {Drawn(piece)}.");
            }
            Game.Stepped += Check;
            // One step before the start has the words checked as seen from the start line.
            Game.Step();

            pilot.Start();
            pilot.SteerUntil(() => MathF.Sign(gate.Node.InverseTransformPoint(Runner.Node.Position).Z) != side);
            // The handler holds this track's gate and words, so it has to go before the next day
            // is loaded.
            Game.Stepped -= Check;
            Assert.True(measured, $"The skin gate's words on {track.Name} were never drawn.");
        }

        // Every corner of every letter as drawn, stroke and all, in the sign's units, against the glass inside the gold at its height.
        // False while the words are not drawn yet.
        static bool KeepsBetweenPosts(SkinGate gate, string track)
        {
            const float Units = Containers.SignUnitsPerMetre;
            var words = gate.trySkinText;
            var sign = words.Node.Parent!;
            // The sign's height in the gate, in metres, and a search radius of twice the inner
            // half width at the ground, in sign units.
            float middle = gate.Node.InverseTransformPoint(sign.Position).Y, nearby = 2 * SkinGates.HalfWidthInside(0) * Units;
            // Letters are recognised by their textures. Other texts on screen may use the same
            // ones, so the corners are also filtered by their distance from the sign.
            var pictures = words.Value.SelectMany(GameFont.Instance.PicturesOf).ToHashSet();
            var list = new DrawList();
            // Collects what the camera would draw, so the corners come from the real quads and not
            // from the text's rectangle.
            World.Current.System<Stagehand>().Collect(Camera.Main!, list);
            var corners = list.Quads.Items.ToArray()
                .Where(quad => pictures.Contains(quad.Texture))
                .SelectMany(quad => new[] { quad.A, quad.B, quad.C, quad.D }, (_, corner) => sign.InverseTransformPoint(corner.Position))
                .Where(corner => MathF.Abs(corner.Z) < 1 && corner.XY.Length() < nearby)
                .ToList();
            foreach (var corner in corners)
            {
                // The opening's width depends on height. The corner's height goes from sign units
                // to metres, is added to the sign's own height for the lookup, and the result goes
                // back to sign units.
                float inside = SkinGates.HalfWidthInside(middle + corner.Y / Units) * Units;
                Assert.True(MathF.Abs(corner.X) <= inside,
                    $"On {track} \"{words.Value}\" reaches {corner.X:0} aside at {corner.Y:0} in the sign, past the gold at {inside:0}.");
            }
            // No corners means nothing was measured, and the caller tries again at the next step.
            return corners.Count > 0;
        }

        // The strip's arrow hangs out of its rectangle.
        static Rect Drawn(RectNode piece) => piece.Descendants().OfType<RectNode>().Select(part => part.WorldArea)
            .Aggregate((all, part) => Rect.Between(Vector2.Min(all.Min, part.Min), Vector2.Max(all.Max, part.Max)));

        static Rect OnScreen(RectNode node)
        {
            var area = node.Area;
            // All four corners are projected, because a rectangle seen at an angle is not one on
            // screen; the result is the box around them.
            var corners = new[] { area.Min, area.Max, new(area.X, area.Max.Y), new(area.Max.X, area.Y) }
                .Select(corner => Camera.Main!.WorldToScreen(node.TransformPoint(new(corner, 0))).XY).ToList();
            return Rect.Between(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        }
    }

    [Fact]
    public void A_revive_always_leaves_a_way_on()
    {
        // The shield, and then the notice that any danger gives.
        const float Grace = 3 + 1.5f;
        foreach (var (index, track) in Tracks.All.Index())
        {
            var pilot = OnDay(index + 1, RunSkill.HandsOff, takesVideos: true);
            int hits = 0;
            Runner.OnTakeDamage += () => hits++;
            pilot.Start();
            // A hands-off pilot runs into whatever is in the way. After each fall it is revived,
            // steered carefully for the grace time and set hands-off again, so the run samples
            // many places to revive until it reaches the end.
            while (!pilot.RunToEnd())
            {
                (int fell, float at) = (hits, Runner.SplineProjector.Percent);
                pilot.Revive();
                // Careful steering makes a hit in the grace time mean that there was no way on,
                // and not that nobody steered.
                pilot.Survey(RunSkill.Careful);
                double until = Time.Now + Grace;
                // Ends early on a hit, or when the run is over before the 4.5 seconds are.
                pilot.SteerUntil(() => Time.Now >= until || hits > fell || Gameplay.Instance.CurrentState != GameplayState.Runing);
                Assert.True(hits == fell, $"A revive on {track.Name} at {at:P0} is followed by a hit.");
                pilot.Survey(RunSkill.HandsOff);
            }
            // The first day is exempt, since a player who never steers does not fall there.
            Assert.True(pilot.Falls > 0 || index == 0, track.Name);
        }
    }

    [Fact]
    public void The_first_days_bring_in_one_new_kind_of_piece_each()
    {
        using var game = GameDriver.Prepared();
        // The levels are instantiated straight from their templates, without playing the days.
        var kinds = Tracks.All.Select(track => KindsOn(Resources.Get<Template<Level>>($"Levels/{track.Name}").Instantiate())).ToList();

        string[] brought = ["gate", "fixed", "skin gate", "jump", "boss", "spinner", "guard", "turret", "", "", "", ""];
        // Takes from each day the kinds seen on earlier days and joins what is left. A second day
        // with gates and fixed obstacles gives just "fixed", and a day with nothing new gives an
        // empty string. The array's length also pins the number of tracks.
        Assert.Equal(brought, kinds.Select((onDay, day) => string.Join(", ", onDay.Except(kinds.Take(day).SelectMany(seen => seen)))));
        Assert.True(kinds.Count(onDay => onDay.Contains("boss")) >= 3);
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

        // The pilot merely steers, so an item still active here would be one the magnet had
        // missed.
        Assert.DoesNotContain(OnTrack<ValueItem>(), item => item.Node.Active);
        Assert.False(Runner.PlayerMagnet.IsActive);
        Game.Relaunch();
        Game.PassLoading();
        // The free use is remembered in the save, so after a relaunch the button shows that it
        // costs a video.
        Assert.True(Hud.UIMagnetClaim.adsIcon.Active);
    }

    [Fact]
    public void A_track_that_has_been_left_is_let_go_even_after_the_magnet_gathered_on_it()
    {
        // Only a weak reference comes back, so this test does not itself keep the track alive.
        var oldTrack = RunDayThreeWithTheMagnet();

        Hud.RestAndLoadLevel(4);
        Game.Wait(1);
        // A forgotten event handler or a list that still holds the old track would let it survive
        // the collection.
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.False(oldTrack.IsAlive);
    }

    // Apart, so that nothing of the run is still in reach of this frame.
    [MethodImpl(MethodImplOptions.NoInlining)]
    WeakReference RunDayThreeWithTheMagnet()
    {
        var pilot = OnDay(3);
        pilot.Start();
        pilot.RunToEnd();
        return new(Gameplay.Instance.Level.Node);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(11, true)]
    public void The_run_goes_on_after_a_boss_who_was_not_beaten(int health, bool survives)
    {
        var pilot = OnDay(5);
        // Set after the day is loaded and before the run starts. With 1 the boss is fatal; with 11
        // the runner gets past.
        Player.HealthMax = health;
        var boss = OnTrack<MiniBattle>().Single();
        // Without balls the boss cannot be hurt, which the equality of its health and maximum
        // confirms afterwards.
        OnTrack<ShootBall>().ForEach(ball => ball.Node.Hide());
        pilot.Start();

        Assert.Equal(survives, pilot.RunToEnd());

        Assert.Equal(boss.maxHealth, boss.health);
        // The fatal case goes on to show that a revive leads past the same boss to the finish.
        if (survives) return;
        pilot.Revive();
        Assert.True(pilot.RunToEnd());
    }

    [Theory]
    [InlineData(5)]
    [InlineData(8)]
    [InlineData(12)]
    public void Two_thirds_of_the_balls_beat_a_boss_who_dies_only_once(int day)
    {
        var pilot = OnDay(day);
        var boss = OnTrack<MiniBattle>().Single();
        var balls = OnTrack<ShootBall>();
        // Leaves the first two thirds and hides the rest: of 20 balls 13 stay and 7 go.
        balls.Skip(balls.Count * 2 / 3).ToList().ForEach(ball => ball.Node.Hide());
        pilot.Start();

        Assert.True(pilot.RunToEnd());

        Assert.Equal(0, boss.health);
        var fallen = boss.petModel.Node.Position;
        // Sends one more bullet into the beaten boss. A second death would move the model in the
        // time that follows.
        boss.gateHit.OnTriggerEnter(ToviPoolManager.SpawnObject(ToviPoolManager.Object_RunBullet).Get<Collider>());
        Game.Wait(1.5f);
        Assert.Equal(fallen, boss.petModel.Node.Position);
    }

    [Theory]
    [InlineData(8)]
    [InlineData(12)]
    public void A_boss_fought_from_the_middle_pad_leaves_no_pad_on_the_road(int day)
    {
        var pilot = OnDay(day);
        var boss = OnTrack<MiniBattle>().Single();
        var pads = OnTrack<PlaceBulletBattle>();
        // Picks the pad nearest the centre point. The assertion after it makes sure that it really
        // lies there and that other pads exist which could be left over.
        var middle = pads.MinBy(pad => Vector3.Distance(pad.Node.Position, boss.placeCenterPoint.Position))!;
        Assert.True(pads.Count > 1 && Vector3.Distance(middle.Node.Position, boss.placeCenterPoint.Position) < 0.1f);
        pilot.Start();
        pilot.SteerUntil(() => Vector3.Distance(Runner.Node.Position, middle.Node.Position) < 8);

        // The battle is started directly, so the test does not depend on which pad the pilot would
        // choose.
        boss.StartBattle(middle);

        Game.Until(() => pads.TrueForAll(pad => !pad.Node.Active), seconds: 20);
    }

    [Fact]
    public void A_guard_strikes_a_runner_who_enters_its_lane_too_late()
    {
        var pilot = OnDay(7, RunSkill.HandsOff);
        var guard = OnTrack<Gate>()[0];
        pilot.Start();
        pilot.SteerUntil(() => Vector3.Distance(Runner.Node.Position, guard.Node.Position) < 6);
        // The guard must be unhurt up to here, or a dead one could let the runner by.
        Assert.Equal(guard.healthMax, guard.health);

        // Dividing a lane's width by the steering gain gives the finger's travel for one lane.
        // Four frames make the change sudden.
        Game.Drag(Screen.Center, Screen.Center - new Vector2(Stretch.LaneWidth / Steering.Gain, 0), frames: 4);

        Game.Until(() => Runner.CurrentState == PlayerState.RunDead, seconds: 2);
    }

    [Fact]
    public void Landing_does_not_undo_a_fatal_hit_in_the_air()
    {
        OnDay(1).Start();
        Runner.Jump();
        Game.Wait(1);
        // Height is below 1 at take-off too, so the second's wait before this makes sure that it
        // catches the descent.
        Game.Until(() => Runner.Node.Position.Y < 1);

        Runner.TakeDamage(1);

        // The revive button appears only if the death outlasts the landing.
        Game.Until(() => Game.CanTap(Hud.UILoseRun.revieButton), seconds: 5);
    }

    [Fact]
    public void A_pooled_coin_that_once_homed_lies_still_in_its_next_life()
    {
        OnDay(1);
        var coin = ToviPoolManager.SpawnObject("Coin");
        coin.Get<Coin>().MovingToPlayerNow();
        ToviPoolManager.DeSpawnObject(coin);

        // Proves that the pool gave back the same coin; a fresh one would lie still without
        // testing anything.
        Assert.Same(coin, ToviPoolManager.SpawnObject("Coin"));
        var place = coin.Position;
        Game.Wait(0.5f);

        Assert.Equal(place, coin.Position);
    }

    /// <summary>What there is on a track that a player has to learn. A spinner's arm turns its box; a roller turns within its box.</summary>
    static HashSet<string> KindsOn(Level level) =>
    [
        .. level.Node.FindAllInChildren<Gate>().Select(gate => gate.Node.FindChild("Doors") is null ? "guard" : "gate"),
        .. level.Node.FindAllInChildren<DamageObstacle>()
            .Where(obstacle => obstacle.Node.Find<GunRocket>() is null)
            .Select(obstacle => obstacle.Node.Find<moveObstacle>() is null ? "fixed" : "spinner"),
        .. level.Node.FindAllInChildren<GunRocket>().Select(_ => "turret"),
        .. level.Node.FindAllInChildren<JumpPad>().Select(_ => "jump"),
        .. level.Node.FindAllInChildren<SkinGate>().Select(_ => "skin gate"),
        .. level.Node.FindAllInChildren<MiniBattle>().Select(_ => "boss"),
    ];
}
