namespace Florvane.Engine;

/// <summary>Behaviour attached to a node. Override the steps that you need; the others cost nothing.</summary>
public abstract class Component : IHasNode
{
    bool created;

    public Node Node { get; internal set; } = null!;

    /// <summary>Lower runs first, both at creation and in every frame.</summary>
    public virtual int Priority => 0;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (!value) Disable();
            else if (Node is { IsActiveInScene: true }) Node.World.Lifecycle.Wake([this]);
        }
    } = true;

    /// <summary>Enabled, on an active node, and receiving its steps.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool HasStarted { get; private set; }

    /// <summary>Counts the times that the node was switched off, so that routines know when theirs has passed.</summary>
    internal int Life { get; private set; }

    /// <summary>The step lists that hold the component now.</summary>
    internal Steps Listed { get; set; }

    /// <summary>Runs a routine up to its first wait. It stops when this component's node is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Node.World.Routines.Start(this, steps);

    public void StopAllRoutines() => Life++;

    public override string ToString() => $"{Node?.Name} ({GetType().Name})";

    /// <summary>Runs once, when the node is first active.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Runs once, before the component's first frame.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>Runs after every frame step, routine, tween and animation.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>The application went to the background, or came back.</summary>
    protected virtual void OnPause(bool paused) { }

    /// <summary>The application is closing. Every component hears this before any is disabled.</summary>
    protected virtual void OnQuit() { }

    internal void Wake()
    {
        if (!created && CanRun)
        {
            created = true;
            Run(Steps.Create);
        }
        if (IsRunning || !Enabled || !CanRun) return;
        IsRunning = true;
        Node.World.Lifecycle.Enlist(this);
        Run(Steps.Enable);
    }

    internal void Start()
    {
        if (HasStarted) return;
        HasStarted = true;
        Run(Steps.Start);
    }

    internal void Sleep()
    {
        // An earlier component's disable step may have switched the node on again.
        if (Node.IsActiveInScene) return;
        Life++;
        Disable();
    }

    internal void Dismantle()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        Disable();
        if (created) Run(Steps.Destroy);
    }

    /// <summary>Runs one step. A failure is logged and the frame goes on.</summary>
    internal void Run(Steps step)
    {
        try
        {
            switch (step)
            {
                case Steps.Create: OnCreate(); break;
                case Steps.Enable: OnEnable(); break;
                case Steps.Start: OnStart(); break;
                case Steps.Physics: OnPhysicsStep(); break;
                case Steps.Frame: OnFrame(); break;
                case Steps.LateFrame: OnLateFrame(); break;
                case Steps.Disable: OnDisable(); break;
                case Steps.Destroy: OnDestroy(); break;
                case Steps.Pause: OnPause(Node.World.IsPaused); break;
                case Steps.Quit: OnQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Fault(exception, Node);
        }
    }

    bool CanRun => Node.IsActiveInScene && !IsDestroyed;

    void Disable()
    {
        if (!IsRunning) return;
        IsRunning = false;
        Run(Steps.Disable);
    }
}
