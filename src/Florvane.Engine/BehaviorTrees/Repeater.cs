namespace Florvane.Engine;

/// <summary>Starts its child again in the tick after each finish, for ever.</summary>
public sealed class Repeater(BehaviorTask child) : BehaviorTask(child)
{
    protected override TaskResult OnUpdate()
    {
        Children[0].Tick();
        return TaskResult.Running;
    }
}
