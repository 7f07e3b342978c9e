namespace Florvane.Engine;

/// <summary>An engine service with one instance to a world, made on first use and called at fixed points of the frame.</summary>
public abstract class WorldSystem
{
    /// <summary>After the input is read, before any component runs.</summary>
    protected internal virtual void BeginFrame() { }

    /// <summary>After the components' physics step.</summary>
    protected internal virtual void PhysicsStep() { }

    /// <summary>After the components' frame step and the routines.</summary>
    protected internal virtual void AfterFrame() { }

    /// <summary>After the components' late step.</summary>
    protected internal virtual void AfterLateFrame() { }

    /// <summary>Draws over the finished picture, in <see cref="Screen"/> units.</summary>
    protected internal virtual void DrawScreen(QuadBatch quads) { }
}
