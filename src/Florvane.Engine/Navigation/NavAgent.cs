namespace Florvane.Engine;

/// <summary>Moves its node over the walkable ground, sliding along the edges. Far from any ground it moves freely.</summary>
public sealed class NavAgent : Component
{
    /// <summary>Shorter than any obstacle is thick.</summary>
    const float Stride = 0.2f;

    /// <summary>From this far off the ground, an agent is put back on it.</summary>
    const float SnapReach = 6;

    readonly List<Vector3> corners = [];
    int nextCorner;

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

    public void Move(Vector3 offset)
    {
        if (Navigation.Nearest(Node.Position, SnapReach) is not { } position)
        {
            Node.Position += offset.Flat;
            return;
        }
        int strides = (int)MathF.Ceiling(offset.Flat.Length() / Stride);
        for (int i = 0; i < strides; i++) position = Navigation.Nearest(position + offset / strides, Stride * 2) ?? position;
        Node.Position = position;
    }

    /// <summary>Puts the agent somewhere else, with no path, touching nothing on the way.</summary>
    public void Warp(Vector3 position)
    {
        Node.Position = Navigation.Nearest(position, SnapReach) ?? position;
        ResetPath();
        Physics.NoteTeleport(Node);
    }

    /// <summary>Starts a walk to the reachable point nearest to <paramref name="destination"/>.</summary>
    public bool SetDestination(Vector3 destination)
    {
        nextCorner = 1;
        return Navigation.FindPath(Node.Position, destination, corners);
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
        Node.Position = position;
        if (position == start) return;
        Velocity = (position - start).Normalized * speed;
        Face(Velocity);
    }

    protected override void OnDisable() => ResetPath();

    void Face(Vector3 direction)
    {
        if (AngularSpeed <= 0) return;
        float heading = Node.Euler.Y, turn = Maths.DeltaAngle(heading, MathF.Atan2(direction.X, direction.Z) * Maths.RadToDeg);
        Node.Euler = new(0, heading + Maths.MoveTowards(0, turn, AngularSpeed * Time.Delta), 0);
    }
}
