namespace Florvane.Game;

/// <summary>Walks a wild pet from one of its points to another for ever, with a pause at each.</summary>
public sealed class WanderInPointGroup(float minPauseDuration = 0, float maxPauseDuration = 0) : BehaviorTask
{
    IsLandPet pet = null!;
    double? leavesAt;

    protected override void OnAwake() => pet = Node.Get<IsLandPet>();

    protected override TaskResult OnUpdate()
    {
        if (pet.Agent.HasPath) return TaskResult.Running;
        leavesAt ??= Time.Now + (maxPauseDuration > 0 ? Rng.Range(minPauseDuration, maxPauseDuration) : 0);
        if (Time.Now >= leavesAt && pet.Agent.SetDestination(pet.GetRandomPosition())) leavesAt = null;
        return TaskResult.Running;
    }

    protected override void OnEnd() => pet.Agent.ResetPath();
}
