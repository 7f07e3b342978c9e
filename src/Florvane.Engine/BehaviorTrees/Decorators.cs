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

/// <summary>Swaps its child's success and failure.</summary>
public sealed class Inverter(BehaviorTask child) : BehaviorTask(child)
{
    protected override TaskResult OnUpdate() =>
        Children[0].Tick() is var result && result == TaskResult.Running ? result : SuccessIf(result == TaskResult.Failure);
}

/// <summary>Succeeds however its child finishes.</summary>
public sealed class Succeeder(BehaviorTask child) : BehaviorTask(child)
{
    protected override TaskResult OnUpdate() => RunningWhile(Children[0].Tick() == TaskResult.Running);
}
