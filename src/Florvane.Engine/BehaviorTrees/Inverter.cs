/*
 * Ticks its one child and turns success into failure and back, passing Running on so that an
 * unfinished child keeps its turn.
 */
namespace Florvane.Engine;

/// <summary>Swaps its child's success and failure.</summary>
public sealed class Inverter(BehaviorTask child) : BehaviorTask(child)
{
    protected override TaskResult OnUpdate() => Children[0].Tick() switch
    {
        TaskResult.Success => TaskResult.Failure,
        TaskResult.Failure => TaskResult.Success,
        _ => TaskResult.Running,
    };
}
