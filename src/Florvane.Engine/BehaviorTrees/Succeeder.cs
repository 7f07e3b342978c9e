namespace Florvane.Engine;

/// <summary>Succeeds however its child finishes.</summary>
public sealed class Succeeder(BehaviorTask child) : BehaviorTask(child)
{
    protected override TaskResult OnUpdate() => RunningWhile(Children[0].Tick() == TaskResult.Running);
}
