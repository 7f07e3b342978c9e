/*
 * Checks the order in which a behaviour tree starts and ends its tasks. Each Probe returns a set
 * result and writes "+name" on start and "-name" on end into the shared list, so a whole run can
 * be compared as one string.
 */
namespace Florvane.Tests;

public sealed class BehaviorTreeTests
{
    readonly List<string> steps = [];

    [Fact]
    public void Tasks_that_finish_at_once_share_a_tick_and_a_running_one_holds_the_tree()
    {
        using var game = GameDriver.Bare();
        var slow = new Probe("slow", TaskResult.Running, steps);
        // The inverted success of "a" fails, so the selector moves on; the forced success of "b"
        // settles it, so its third task never starts.
        var tree = new Node("Tree").Add(new BehaviorTree(new Sequence(
            new Selector(
                new Inverter(Task("a", TaskResult.Success)),
                new Succeeder(Task("b", TaskResult.Failure)),
                Task("skipped", TaskResult.Success)),
            slow,
            Task("c", TaskResult.Failure),
            Task("skipped", TaskResult.Success))));

        // Three ticks still give one "+slow", as a running task is held and not started again.
        game.Step(3);
        Assert.Equal("+a -a +b -b +slow", string.Join(' ', steps));

        slow.Result = TaskResult.Success;
        game.Step(3);
        Assert.Equal("+a -a +b -b +slow -slow +c -c", string.Join(' ', steps));
        // The failure of "c" ends the sequence and with it the tree, which then turns itself off.
        Assert.False(tree.Enabled);
    }

    [Fact]
    public void Disabling_ends_the_running_task_and_enabling_starts_from_the_root()
    {
        using var game = GameDriver.Bare();
        var tree = new Node("Tree")
            .Add(new BehaviorTree(new Repeater(new Sequence(Task("a", TaskResult.Success), Task("b", TaskResult.Running)))));

        game.Step();
        tree.Enabled = false;
        game.Step();
        tree.Enabled = true;
        game.Step();

        // The lone "-b" comes from disabling; after enabling, "a" runs again although "b" was the
        // task in progress.
        Assert.Equal("+a -a +b -b +a -a +b", string.Join(' ', steps));
    }

    Probe Task(string name, TaskResult result) => new(name, result, steps);

    sealed class Probe(string name, TaskResult result, List<string> steps) : BehaviorTask
    {
        public TaskResult Result { get; set; } = result;

        protected override void OnStart() => steps.Add("+" + name);

        protected override TaskResult OnUpdate() => Result;

        protected override void OnEnd() => steps.Add("-" + name);
    }
}
