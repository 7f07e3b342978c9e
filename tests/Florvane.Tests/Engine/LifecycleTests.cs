/*
 * Checks when components are created, stepped and destroyed, how a frame deals with errors and
 * stalls, and how scenes load. Probes write each lifecycle call into the shared trace, and Expect
 * compares and then clears it, so every check covers only what happened since the one before.
 */
namespace Florvane.Tests;

public sealed class LifecycleTests : IDisposable
{
    readonly GameDriver game = GameDriver.Bare();
    readonly List<string> trace = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void Steps_come_in_order_and_by_priority()
    {
        World.Build(() =>
        {
            Add("b");
            Add("a", priority: -1);
            // Creation waits for the end of the build, which is how "a" can come first although it
            // was added second.
            Assert.Empty(trace);
        });
        Expect("a.create a.enable b.create b.enable");
        game.World.Step(0.021f);
        Expect("a.start b.start a.physics b.physics a.frame b.frame a.late b.late");
        game.World.Pause(true);
        game.World.Quit();
        // Pause and quit go by priority, but the teardown runs backwards, so "b" goes before "a".
        Expect("a.pause b.pause a.quit b.quit b.disable b.destroy a.disable a.destroy");
    }

    [Fact]
    public void A_component_is_created_when_first_active_and_destroyed_at_the_end_of_the_frame()
    {
        var parent = new Node("parent") { Active = false };
        var probe = parent.Child("child").Add(new Probe("a", trace));
        Expect("");
        parent.Show();
        parent.Hide();
        parent.Show();
        // Showing the parent again enables the probe but does not create it twice.
        Expect("a.create a.enable a.disable a.enable");

        parent.Destroy();
        // Destroy only marks the node; the probe still gets its whole frame before it goes.
        Assert.NotNull(probe.IfAlive());
        game.Step();
        Expect("a.start a.frame a.late a.disable a.destroy");
        Assert.Null(probe.IfAlive());
    }

    [Fact]
    public void An_exception_is_logged_with_its_path_and_the_frame_goes_on()
    {
        // This probe has a list of its own, so the shared trace holds only the steps of "b".
        new Node("stage").Child("broken").Add(new Probe("a", []) { EachFrame = () => throw new InvalidOperationException("oops") });
        Add("b");
        game.World.Step(0.01f);
        Assert.Contains("b.frame", trace);
        Assert.Matches("^stage/broken: .*oops", Assert.Single(game.TakeFaults()));
    }

    [Fact]
    public void A_stall_is_not_one_giant_step()
    {
        Add("a");
        game.World.Step(30);
        // Game time is capped at 0.1 seconds while real time keeps the full 30, and physics
        // follows the capped time.
        Assert.Equal((0.1f, 30d), (Time.Delta, Time.Real));
        Assert.InRange(trace.Count(step => step == "a.physics"), 4, 5);
    }

    [Fact]
    public void A_load_waits_for_its_art_and_its_permission_and_spares_survivors()
    {
        float readiness = 0.5f;
        Scenes.Add(new("Next", () => new Node("new")) { Readiness = () => readiness });
        _ = (new Node("old"), new Node("survivor") { SurvivesSceneLoads = true });
        var load = Scenes.LoadAsync("Next");
        game.Step(30);
        // Loading fills the first 0.9 of the progress, so a readiness of 0.5 shows as 0.45.
        Assert.Equal(0.45f, load.Progress, 3);

        readiness = 1;
        load.AllowActivation = false;
        game.Step(30);
        // Progress stops at 0.9 with the old scene in place until activation is allowed.
        Assert.Equal((0.9f, ""), (load.Progress, Scenes.ActiveName));

        load.AllowActivation = true;
        game.Step();
        Assert.Equal("Next", Scenes.ActiveName);
        // "old" is gone, and the survivor stays ahead of the newly built root.
        Assert.Equal(["survivor", "new"], Scenes.Roots.Select(root => root.Name));
    }

    Probe Add(string name, int priority = 0) => new Node(name).Add(new Probe(name, trace, priority));

    void Expect(string steps)
    {
        Assert.Equal(steps, string.Join(' ', trace));
        trace.Clear();
    }
}
