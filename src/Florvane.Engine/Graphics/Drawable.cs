namespace Florvane.Engine;

/// <summary>A component that puts something into the picture while it runs.</summary>
public abstract class Drawable : Component
{
    internal int Slot { get; set; }

    /// <summary>Adds this component's meshes and quads. It is called for each camera that sees the node's layer.</summary>
    public abstract void Draw(DrawList list);

    protected override void OnEnable() => World.Current.System<Stagehand>().Add(this);

    protected override void OnDisable() => World.Current.System<Stagehand>().Remove(this);
}
