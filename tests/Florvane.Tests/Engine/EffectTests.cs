/*
 * Checks particle effects by the quads they draw and the events they raise. Most tests build a
 * stage with a camera, play an effect, step the game and collect the particles through Drawn,
 * which refills one shared list. Reward icons and floating numbers are tested in a bare game
 * without a camera, since they must work when nothing is drawn.
 */
namespace Florvane.Tests;

public sealed class EffectTests
{
    static readonly Emitter Speck = new(Texture.White) { Life = 0.5f };

    readonly DrawList list = new();

    [Theory, InlineData(30), InlineData(144)]
    public void An_effect_makes_the_same_particles_at_any_frame_rate_and_then_ends(int frameRate)
    {
        using var game = Stage();
        game.FrameRate = frameRate;
        // The burst of 5 and 40 a second for a quarter of a second make 15 particles. With a life
        // of 1 they are all alive at 0.5 seconds, and the last is gone by 1.25.
        var effect = new EffectTemplate("puff", Speck with { Burst = 5, Rate = 40, Duration = 0.25f, Life = 1 }).Instantiate();

        game.Wait(0.5f);
        Assert.Equal(15, Drawn().Length);
        game.Wait(1);
        Assert.Equal((0, false), (Drawn().Length, effect.IsPlaying));
    }

    [Fact]
    public void A_pooled_effect_appears_where_it_is_placed_and_brings_no_old_particles()
    {
        using var game = Stage();
        var pool = Pools.Named("Fx");
        pool.Add(new EffectTemplate("puff", Speck with { Burst = 3 }));
        // The second round gets its node from the same pool while particles of the first, with
        // half a second to live, could still be showing.
        foreach (float x in (float[])[-4, 4])
        {
            var node = pool.Spawn("puff");
            node.Position = new(x, 0, 0);
            game.Step(2);
            // Exactly three quads near x means that none were left at the old place or drawn on
            // the way to the new one.
            Assert.Equal([x, x, x], Drawn().ToArray().Select(quad => MathF.Round(quad.A.Position.X)));
            pool.Return(node);
        }
    }

    [Fact]
    public void Stopping_a_parent_ends_its_children_but_lets_their_particles_finish()
    {
        using var game = Stage();
        // The child is silent until its parent plays, so the parent must not start by itself.
        var group = new Node("group").Add(new ParticleEffect { PlaysOnEnable = false });
        new EffectTemplate("stream", Speck with { Rate = 60 }).Idle(group.Node);
        game.Wait(0.2f);
        Assert.Equal(0, Drawn().Length);

        group.Play();
        game.Wait(1);
        group.Stop();
        game.Step();
        Assert.NotEqual(0, Drawn().Length);
        // Longer than the particles' life of 0.5, so the last one made before Stop has died.
        game.Wait(0.6f);
        Assert.Equal(0, Drawn().Length);
    }

    [Fact]
    public void Reward_icons_all_arrive_before_the_credit_even_paused_and_unseen()
    {
        using var game = GameDriver.Bare();
        var page = Canvas.OnScreen("page").Rect;
        var icons = UiFx.Reward(page, Texture.White, new RectNode("counter", page));
        int arrivals = 0, endings = 0;
        icons.ParticleFinished += () => arrivals++;
        icons.LastParticleFinished += () => endings++;

        // With game time stopped, the icons can only arrive if they run on real time.
        Time.Scale = 0;
        icons.Play();
        game.Wait(1.5f);
        // Each of the 14 icons reports its arrival, but the end is reported once.
        Assert.Equal((14, 1, false), (arrivals, endings, icons.IsPlaying));
    }

    [Fact]
    public void A_hidden_floating_number_shows_labels_and_reuses_them()
    {
        using var game = GameDriver.Bare();
        // The style hangs on an inactive node, yet its labels must run.
        var style = FloatingNumbers.Heal(new Node("pet") { Active = false });
        style.Spawn(default, 12);
        var label = Assert.Single(Scenes.FindAll<Text>());
        Assert.Equal("+12", label.Value);

        game.Wait(style.Seconds + 0.1f);
        Assert.False(label.IsRunning);
        style.Spawn(default, 7);
        // This is the label found above, so the second number has reused it.
        Assert.Equal(("+7", true), (label.Value, label.IsRunning));
    }

    [Fact]
    public void Every_effect_of_the_game_runs_and_draws_without_allocating()
    {
        using var game = Stage();
        var stage = new Node("stage");
        var effects = PooledFx.All.Select(effect => effect.Playing(stage)).ToArray();
        foreach (var element in Enum.GetValues<SkillType>()) ElementFx.Of(element).AddProjectile(stage);
        Sea.Build();
        Clouds.Build();

        long Round()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            foreach (var effect in effects) effect.Play();
            for (int frame = 0; frame < 60; frame++)
            {
                // Keeps the effects moving, so that the work done for moving emitters is measured
                // too.
                stage.Position += Vector3.Right * 0.2f;
                game.World.Step(1 / 60f);
                Drawn();
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The list keeps its largest size, which would otherwise be reached in a random frame.
        for (int i = 0; i < 2000; i++) list.Quads.Add(Texture.White, default, default, default, Color.White);
        // Spends the one-off allocations before the measured round.
        Round();
        // The limit is for all 60 frames together, so even a small allocation in each frame would
        // break it.
        Assert.InRange(Round(), 0, 1024);
    }

    static GameDriver Stage()
    {
        var game = GameDriver.Bare(new() { IsDrawn = true });
        // Drawn collects through Camera.Main, so it needs this camera in the world.
        new Node("camera") { Position = new(0, 0, -20) }.Add(new Camera());
        return game;
    }

    /// <summary>
    /// The span looks into the shared list, so read it before the next call.
    /// </summary>
    Span<Quad> Drawn()
    {
        World.Current.System<Stagehand>().Collect(Camera.Main!, list);
        return list.Quads.Items;
    }
}
