namespace Florvane.Engine;

/// <summary>Succeeds with the first child that does.</summary>
public sealed class Selector(params BehaviorTask[] children) : Composite(TaskResult.Failure, children);
