namespace Florvane.Engine;

/// <summary>Questions about the walkable ground.</summary>
public static class Navigation
{
    /// <summary>
    /// Fills <paramref name="corners"/> with the way, both ends included, to the reachable point nearest to <paramref name="to"/>.
    /// With no ground at all, or while the ground about either end is being worked out for a new place, it gives false and no corners.
    /// </summary>
    public static bool FindPath(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        corners.Clear();
        return NavSurface.Current.Footing?.FindPath(from.XZ, to.XZ, corners) ?? false;
    }

    /// <summary>The walkable point nearest to a place, if there is one within reach.</summary>
    public static Vector3? Nearest(Vector3 point, float reach) => NavSurface.Current.Footing?.Nearest(point.XZ, reach)?.OnGround();
}
