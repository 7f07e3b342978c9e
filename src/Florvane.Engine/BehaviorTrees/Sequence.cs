namespace Florvane.Engine;

/// <summary>Succeeds when all of its children have, and fails with the first that fails.</summary>
public sealed class Sequence(params BehaviorTask[] children) : Composite(TaskResult.Success, children);
