namespace Florvane.Engine;

/// <summary>
/// The ground that walkers are given: a finished survey, and while a newer one is being worked out, what has changed since, by
/// outlines: a handful of rings, quick to test against, so that a walker keeps out of a new obstacle from the first frame.
/// </summary>
/// <param name="heldOut">Obstacles shown since, grown by the room that a body needs.</param>
/// <param name="unsettled">
/// Areas that have come, gone or moved since, where the old edges may be another place's: a walker in one waits, and one outside
/// does not step in.
/// </param>
sealed class NavFooting(NavGround ground, NavBorder? heldOut = null, NavBorder? unsettled = null)
{
    /// <summary>Whether a walker here waits for the ground to be worked out.</summary>
    public bool Waits(Vector2 point) => unsettled?.Contains(point) ?? false;

    /// <summary>
    /// The point itself when it is walkable, or else the nearest that is, if there is one within reach; none where walkers wait.
    /// </summary>
    public Vector2? Nearest(Vector2 point, float reach)
    {
        if (Waits(point)) return null;
        var border = ground.Border;
        if (heldOut is null) return border.Nearest(point, reach);
        if (border.Contains(point) && !heldOut.Contains(point)) return point;
        // A point on an edge of either counts as on the ground of that one, and must also be on the ground of the other.
        var alongGround = border.NearestOnEdge(point, reach, near => !heldOut.Contains(near));
        float nearer = alongGround is { } found ? Vector2.Distance(found, point) : reach;
        return heldOut.NearestOnEdge(point, nearer, border.Contains) ?? alongGround;
    }

    public bool FindPath(Vector2 from, Vector2 to, List<Vector3> corners) =>
        !Waits(from) && !Waits(to) && ground.Mesh.FindPath(from, to, corners);
}
