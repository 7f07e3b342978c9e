namespace Florvane.Engine;

/// <summary>Runs a tree of tasks, a tick each frame. Enabling it starts from the root; it disables itself when the root finishes.</summary>
public sealed class BehaviorTree(BehaviorTask root) : Component
{
    protected override void OnCreate() => root.Join(this);

    protected override void OnFrame()
    {
        if (root.Tick() != TaskResult.Running) Enabled = false;
    }

    protected override void OnDisable() => root.End();
}
