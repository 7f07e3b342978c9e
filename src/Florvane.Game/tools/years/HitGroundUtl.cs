namespace Florvane.Game;

public static class HitGroundUtl
{
    static Plane ground => new(Vector3.Up, 0);

    /// <summary>The point of the ground under a point of the screen; false, and zero, when that shows the sky.</summary>
    public static bool HitGroundWithMainCamera(Vector2 touchPosition, out Vector3 hitPosition)
    {
        var hit = Camera.Main?.ScreenToRay(touchPosition).Meet(ground);
        hitPosition = hit ?? Vector3.Zero;
        return hit is not null;
    }
}
