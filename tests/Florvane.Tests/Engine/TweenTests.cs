/*
 * Checks tweens by starting them on a node, running the game for a set time and comparing
 * positions. Callbacks count up one shared field, which starts at zero for each case because xUnit
 * builds a new instance of the class for it.
 */
namespace Florvane.Tests;

public sealed class TweenTests : IDisposable
{
    readonly GameDriver game = GameDriver.Bare();
    readonly Node node = new("node");
    int completions;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_ease_runs_from_nothing_to_all() => Assert.All(Enum.GetValues<Ease>(), ease =>
    {
        Assert.Equal(0, ease.At(0), 0.002f);
        Assert.Equal(1, ease.At(1), 0.002f);
    });

    /// <summary>
    /// The node is moved to 2 after the tween is made but before its delay ends, so the tween runs
    /// from 2 to 10. One second in, it is halfway through its time and, easing out, three quarters
    /// of the way: 2 + 8 × 0.75 = 8.
    /// </summary>
    [Fact]
    public void A_tween_reads_its_start_after_its_delay_and_eases_out()
    {
        node.MoveYTo(10, 1).After(0.5f).OnComplete(() => completions++);
        node.Position = new(0, 2, 0);
        game.Wait(1);
        Assert.Equal(8, node.Position.Y, 0.01f);
        game.Wait(1);
        Assert.Equal((10, 1, 0), (node.Position.Y, completions, Tweens.Count));
    }

    /// <summary>
    /// After 1.25 seconds the second lap is a quarter done: Restart is at 0.25 again, Yoyo is on
    /// its way back at 0.75, and Incremental has gone on to 1.25.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 0.25f, 1)]
    [InlineData(LoopType.Yoyo, 0.75f, 0)]
    [InlineData(LoopType.Incremental, 1.25f, 2)]
    public void Loops_repeat_in_their_own_way(LoopType type, float inSecondLap, float atEnd)
    {
        node.MoveYTo(1, 1).Eased(Ease.Linear).Looped(2, type);
        game.Wait(1.25f);
        Assert.Equal(inSecondLap, node.Position.Y, 0.01f);
        game.Wait(1);
        Assert.Equal(atEnd, node.Position.Y);
    }

    [Fact]
    public void Only_completing_runs_the_completion_of_a_tween_that_is_cut_short()
    {
        Node killed = new("killed"), destroyed = new("destroyed");
        foreach (var target in (Node[])[node, killed, destroyed]) target.MoveYTo(1, 1).OnComplete(() => completions++);
        node.CompleteTweens();
        killed.KillTweens();
        destroyed.Destroy();
        // This outlasts the one-second tweens, so one that was still alive would show in the
        // position or the count.
        game.Wait(2);
        Assert.Equal((1, 0, 1, 0), (node.Position.Y, killed.Position.Y, completions, Tweens.Count));
    }

    [Fact]
    public void Delayed_calls_go_on_while_time_is_stopped()
    {
        Time.Scale = 0;
        node.MoveYTo(1, 0.1f);
        Tweens.Delay(0.5f, () => completions++);
        game.Wait(1);
        Assert.Equal((0, 1), (node.Position.Y, completions));
    }

    [Fact]
    public void A_shake_repeats_with_its_seed_and_ends_where_it_began()
    {
        Assert.Equal(Shaken(), Shaken());

        Vector3 Shaken()
        {
            // The relaunch makes both runs begin alike; without it the second shake would follow
            // on from the first.
            game.Relaunch();
            var shaken = new Node("shaken");
            shaken.ShakePosition(1, 2);
            game.Wait(0.3f);
            var midway = shaken.Position;
            game.Wait(1);
            Assert.True(midway.Length() > 0.01f && shaken.Position.Length() < 0.001f);
            return midway;
        }
    }
}
