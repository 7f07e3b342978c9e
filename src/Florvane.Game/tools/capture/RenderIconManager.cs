namespace Florvane.Game;

/// <summary>Keeps an icon's camera on the middle of its model.</summary>
public sealed class RenderIconManager : Component
{
    public required Camera mCamera { get; init; }
    public required MeshRenderer model { get; init; }

    protected override void OnFrame() => mCamera.Node.LookAt(model.Bounds.Center);
}
