namespace Florvane.Engine;

/// <summary>
/// Moves its node over the walkable ground, sliding along the edges. Far from any ground it moves freely; where the ground of a new
/// place is being worked out, it waits.
/// </summary>
public sealed class NavAgent : Component
{
    /// <summary>Shorter than any obstacle is thick.</summary>
    const float Stride = 0.2f;

    /// <summary>From this far off the ground, an agent is put back on it.</summary>
    const float SnapReach = 6;

    readonly List<Vector3> corners = [];
    int nextCorner;

    /// <summary>The edition of the ground that the path was planned on.</summary>
    int plannedOn;

    public float Speed { get; set; } = 3.5f;
    public float Acceleration { get; set; } = 12;

    /// <summary>Degrees a second at which it turns to face its path; 0 leaves the turning to its owner.</summary>
    public float AngularSpeed { get; set; } = 360;

    /// <summary>Of its own walk to a destination; <see cref="Move"/> does not count.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>Holds the walk and keeps the path.</summary>
    public bool IsStopped { get; set; }

    public bool HasPath => nextCorner < corners.Count;

    public float RemainingDistance
    {
        get
        {
            float distance = 0;
            for (int i = nextCorner; i < corners.Count; i++)
                distance += Vector3.Distance(i == nextCorner ? Node.Position.Flat : corners[i - 1], corners[i]);
            return distance;
        }
    }

    public void Move(Vector3 offset) => Node.Position = Slid(Node.Position, offset);

    /// <summary>Puts the agent somewhere else, with no path, touching nothing on the way.</summary>
    public void Warp(Vector3 position)
    {
        Node.Position = Navigation.Nearest(position, SnapReach) ?? position;
        ResetPath();
        Physics.NoteTeleport(Node);
    }

    /// <summary>
    /// Starts a walk to the reachable point nearest to <paramref name="destination"/>. Where the ground of a new place is being worked
    /// out, the walk waits for it.
    /// </summary>
    public bool SetDestination(Vector3 destination)
    {
        var surface = NavSurface.Current;
        (nextCorner, plannedOn) = (1, surface.Edition);
        if (!surface.Waits(Node.Position)) return Navigation.FindPath(Node.Position, destination, corners);
        corners.Clear();
        corners.AddRange([Node.Position.Flat, destination.Flat]);
        return true;
    }

    public void ResetPath()
    {
        corners.Clear();
        Velocity = default;
    }

    protected override void OnFrame()
    {
        if (IsStopped || !HasPath)
        {
            Velocity = default;
            return;
        }
        // The ground has changed since the path was planned: plan it again once that is worked out, and till then step as a push does.
        var surface = NavSurface.Current;
        if (surface.Edition != plannedOn && surface.IsSettled && !SetDestination(corners[^1]))
        {
            Velocity = default;
            return;
        }
        float speed = Maths.MoveTowards(Velocity.Length(), Speed, Acceleration * Time.Delta), stride = speed * Time.Delta;
        Vector3 start = Node.Position.Flat, position = start;
        while (HasPath)
        {
            float gap = Vector3.Distance(position, corners[nextCorner]);
            if (gap > stride) break;
            position = corners[nextCorner++];
            stride -= gap;
        }
        if (HasPath) position = Maths.MoveTowards(position, corners[nextCorner], stride);
        if (!surface.IsSettled) position = Slid(start, position - start);
        Node.Position = position;
        if (position == start) return;
        Velocity = (position - start).Normalized * speed;
        Face(Velocity);
    }

    protected override void OnDisable() => ResetPath();

    /// <summary>
    /// Where a push from a point ends, sliding along the edges. Far from any ground it goes freely; where the ground of a new place is
    /// being worked out, nowhere.
    /// </summary>
    static Vector3 Slid(Vector3 from, Vector3 offset)
    {
        if (NavSurface.Current.Waits(from)) return from;
        if (Navigation.Nearest(from, SnapReach) is not { } position) return from + offset.Flat;
        int strides = (int)MathF.Ceiling(offset.Flat.Length() / Stride);
        for (int i = 0; i < strides; i++) position = Navigation.Nearest(position + offset / strides, Stride * 2) ?? position;
        return position;
    }

    void Face(Vector3 direction)
    {
        if (AngularSpeed <= 0) return;
        float heading = Node.Euler.Y, turn = Maths.DeltaAngle(heading, MathF.Atan2(direction.X, direction.Z) * Maths.RadToDeg);
        Node.Euler = new(0, heading + Maths.MoveTowards(0, turn, AngularSpeed * Time.Delta), 0);
    }
}
