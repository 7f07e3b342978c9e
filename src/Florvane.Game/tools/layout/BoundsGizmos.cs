namespace Florvane.Game;

/// <summary>Outlines the box that its node and all below it filled when it was created.</summary>
public sealed class BoundsDisplay : Component
{
    public Bounds bounds { get; private set; }

    protected override void OnCreate()
    {
        bounds = CameraUtils.GetBoundsWithChildren(Node);
        Node.Add(new Gizmo(pen => pen.Box(bounds, Color.Red)));
    }
}

/// <summary>Marks the top of a figure.</summary>
public sealed class SkinMeshrenderBoundsDebug(MeshRenderer skinnedMesh) : Component
{
    protected override void OnCreate() =>
        Node.Add(new Gizmo(pen => pen.Sphere(skinnedMesh.Bounds.Center with { Y = skinnedMesh.Bounds.Max.Y }, 0.1f, Color.Red)));
}

/// <summary>Outlines a figure and its collider, to see how well they fit.</summary>
public sealed class FitBoundsInCamera(MeshRenderer skinnedMesh, BoxCollider boxCollider) : Component
{
    protected override void OnCreate() => Node.Add(new Gizmo(pen =>
    {
        pen.Box(boxCollider.Bounds, Color.Red);
        pen.Box(skinnedMesh.Bounds, Color.Blue);
    }));
}
