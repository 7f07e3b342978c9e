namespace Florvane.Engine;

/// <summary>Keeps <see cref="Target"/> at the place on a spline nearest to this component's node, facing along it.</summary>
public sealed class SplineProjector : Component
{
    public Spline? Spline
    {
        get;
        set
        {
            field = value;
            if (Node is not null) Project(near: null);
        }
    }

    public Node? Target { get; set; }
    public SplineSample Sample { get; private set; }
    public float Percent => Sample.Percent;

    public override int Priority => Priorities.SplineProjector;

    /// <summary>Catches up at once, after the node was moved.</summary>
    public void Project() => Project(Percent);

    protected override void OnFrame() => Project();

    protected override void OnLateFrame() => Project();

    void Project(float? near)
    {
        if (Spline.IfAlive() is not { } spline) return;
        Sample = spline.Project(Node.Position, near);
        if (Target is not null)
        {
            Target.Position = Sample.Position;
            Target.Rotation = Sample.Rotation;
        }
    }
}
