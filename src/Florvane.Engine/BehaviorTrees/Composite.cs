namespace Florvane.Engine;

/// <summary>Runs its children in order, within one tick where it can, for as long as each ends with the same result.</summary>
public abstract class Composite(TaskResult goesOnAfter, BehaviorTask[] children) : BehaviorTask(children)
{
    int current;

    protected override void OnStart() => current = 0;

    protected override TaskResult OnUpdate()
    {
        for (; current < Children.Count; current++)
        {
            var result = Children[current].Tick();
            if (result != goesOnAfter) return result;
        }
        return goesOnAfter;
    }
}
