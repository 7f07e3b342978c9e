namespace Florvane.Game;

/// <summary>An accessory that starts folded away on a figure's hip.</summary>
public sealed class AttachHipSkin : Component
{
    public void SetSkin(Node hip)
    {
        Node.AttachTo(hip);
        Node.LocalScale = Vector3.Zero;
    }
}
