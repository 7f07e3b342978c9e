namespace Florvane.Engine;

/// <summary>Runs its children in order, within one tick where it can, for as long as each ends with the same result.</summary>
public abstract class Composite(TaskResult goesOnAfter, BehaviorTask[] children) : BehaviorTask(children)
{
    int current;

    protected override void OnStart() => current = 0;

    protected override TaskResult OnUpdate()
    {
        for (; current < Children.Count; current++)
            if (Children[current].Tick() is var result && result != goesOnAfter) return result;
        return goesOnAfter;
    }
}

/// <summary>Succeeds when all of its children have, and fails with the first that fails.</summary>
public sealed class Sequence(params BehaviorTask[] children) : Composite(TaskResult.Success, children);

/// <summary>Succeeds with the first child that does.</summary>
public sealed class Selector(params BehaviorTask[] children) : Composite(TaskResult.Failure, children);
