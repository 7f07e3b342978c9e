/*
 * Records a component's life in a list handed in by the caller, so that probes sharing one list
 * show the order of steps between them.
 */
namespace Florvane.Tests;

/// <summary>Writes down each step that it is given, as "name.step".</summary>
sealed class Probe(string name, List<string> trace, int priority = 0) : Component
{
    public override int Priority => priority;

    public Action? EachFrame { get; init; }

    protected override void OnCreate() => Note("create");
    protected override void OnEnable() => Note("enable");
    protected override void OnStart() => Note("start");
    protected override void OnPhysicsStep() => Note("physics");
    protected override void OnLateFrame() => Note("late");
    protected override void OnDisable() => Note("disable");
    protected override void OnDestroy() => Note("destroy");
    protected override void OnPause(bool paused) => Note(paused ? "pause" : "resume");
    protected override void OnQuit() => Note("quit");

    /// <summary>
    /// The step is noted before EachFrame runs, so whatever that sets off is written after this
    /// probe's "frame".
    /// </summary>
    protected override void OnFrame()
    {
        Note("frame");
        EachFrame?.Invoke();
    }

    void Note(string step) => trace.Add($"{name}.{step}");
}
