namespace Florvane.Engine;

/// <summary>One step of a behaviour tree. It starts, is updated each frame until it succeeds or fails, and ends.</summary>
public abstract class BehaviorTask(params BehaviorTask[] children)
{
    bool isUnderWay;

    protected BehaviorTree Tree { get; private set; } = null!;
    protected Node Node => Tree.Node;
    protected IReadOnlyList<BehaviorTask> Children => children;

    /// <summary>Starts the task if it is not under way, and updates it.</summary>
    public TaskResult Tick()
    {
        if (Tree.IsRunning && !isUnderWay)
        {
            isUnderWay = true;
            OnStart();
        }

        // Any step may have switched the tree off, and then nothing more may start.
        if (!isUnderWay) return TaskResult.Running;
        var result = OnUpdate();
        if (result != TaskResult.Running) End();
        return result;
    }

    protected static TaskResult SuccessIf(bool condition) => condition ? TaskResult.Success : TaskResult.Failure;

    protected static TaskResult RunningWhile(bool condition) => condition ? TaskResult.Running : TaskResult.Success;

    /// <summary>Runs once, when the tree is created.</summary>
    protected virtual void OnAwake() { }

    protected virtual void OnStart() { }

    protected virtual TaskResult OnUpdate() => TaskResult.Success;

    /// <summary>Runs when the task finishes, and when the tree is switched off under it.</summary>
    protected virtual void OnEnd() { }

    /// <summary>The routine outlives the task, but not the tree's node.</summary>
    protected Routine StartRoutine(IEnumerable<Wait> steps) => Tree.StartRoutine(steps);

    internal void Join(BehaviorTree tree)
    {
        Tree = tree;
        OnAwake();
        foreach (var child in children) child.Join(tree);
    }

    internal void End()
    {
        if (!isUnderWay) return;
        isUnderWay = false;
        foreach (var child in children) child.End();
        OnEnd();
    }
}
