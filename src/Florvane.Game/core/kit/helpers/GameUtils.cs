namespace Florvane.Game;

public static class GameUtils
{
    /// <summary>The squared distance on the ground.</summary>
    public static float SqrtGroundDistance(Vector3 a, Vector3 b) => Vector2.DistanceSquared(a.XZ, b.XZ);

    public static Routine DelayAction(Component host, float duration, Action? callback) => ToviUtils.DelayAction(host, duration, callback);

    public static Routine DeactiveObjectAfter(Component host, float duration) => DelayAction(host, duration, host.Node.Hide);

    /// <summary>The velocity that throws a body from one point to another in a given time.</summary>
    public static Vector3 GetLaunchVelocity(float flightTime, Vector3 startingPoint, Vector3 endPoint) =>
        (endPoint - startingPoint) / flightTime - Physics.Gravity * flightTime / 2;

    public static float GetRandomInRange(Vector2 minMax) => Rng.Range(minMax.X, minMax.Y);

    /// <summary>Where a point of the world lies within a rectangle of the interface.</summary>
    public static bool WorldToAnchorPosition(RectNode rect, Vector3 worldPos, out Vector2 anchorPos)
    {
        var onScreen = Camera.Main?.WorldToScreen(worldPos);
        anchorPos = onScreen is { } point ? rect.InverseTransformPoint(point with { Z = 0 }).XY : Vector2.Zero;
        return onScreen is not null;
    }
}
