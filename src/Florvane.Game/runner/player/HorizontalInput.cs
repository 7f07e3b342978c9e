namespace Florvane.Game;

/// <summary>Finds the point of the ground that the finger is over.</summary>
public sealed class HorizontalInput : Component
{
    Plane plane = new(Vector3.Up, 0);

    public static HorizontalInput Instance { get; private set; } = null!;

    public override int Priority => -100;

    public void DeActive() => Enabled = false;

    /// <summary>Zero when the finger is over the sky.</summary>
    public Vector3 GetHitPosition(bool updatePlane)
    {
        if (updatePlane) plane = new(Vector3.Up, -Player.Instance.Node.Position.Y);
        return Camera.Main?.ScreenToRay(Input.PointerPosition).Meet(plane) ?? Vector3.Zero;
    }

    protected override void OnCreate() => Instance = this;
}
