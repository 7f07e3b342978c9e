namespace Florvane.Game;

/// <summary>A task that never ends: it blends from standing to running with the speed of an agent.</summary>
public sealed class LocomotionPlay(AnimationPlayer animation, LinearMixer locomotion, NavAgent agent) : BehaviorTask
{
    protected override void OnStart() => animation.Play(locomotion);

    protected override TaskResult OnUpdate()
    {
        locomotion.Parameter = agent.Velocity.Length() / agent.Speed;
        return TaskResult.Running;
    }
}
