namespace Florvane.Engine;

/// <summary>
/// A point of view that the <see cref="CameraBrain"/> may take: its node's. Following only draws the node towards its place, so a
/// tween can shake it on the way.
/// </summary>
public class VirtualCamera : Component
{
    /// <summary>A target that moves farther in one frame was teleported, and the camera goes with it.</summary>
    const float LongestChase = 12;

    Node? chased;
    Vector3 lastGoal;
    bool isPlaced;

    public float FieldOfView { get; set; } = 60;

    /// <summary>Of the running cameras the one of the highest rank is live, and among equals the last shown.</summary>
    public int Rank { get; set; } = 10;

    /// <summary>Seconds of the blend to this camera, in place of the brain's own.</summary>
    public float? BlendTime { get; set; }

    /// <summary>When this node carries a <see cref="TargetGroup"/>, the camera also backs away until the whole group is in view.</summary>
    public Node? Follow { get; set; }

    public Vector3 FollowOffset { get; set; }

    /// <summary>Both offsets turn with the heading of their target.</summary>
    public bool TurnsWithTarget { get; set; }

    /// <summary>Seconds by which the camera trails its place.</summary>
    public float Damping { get; set; } = 0.2f;

    /// <summary>With none, the node keeps the rotation that it was given.</summary>
    public Node? LookAt { get; set; }

    public Vector3 LookOffset { get; set; }

    /// <summary>Seconds by which the aim trails.</summary>
    public float AimDamping { get; set; }

    internal CameraPose Pose => new(Node.Position, Node.Rotation, FieldOfView);

    protected virtual Vector3 Offset => FollowOffset;

    /// <summary>The way to look when there is nothing to look at.</summary>
    protected virtual Vector3? Gaze => null;

    /// <summary>Makes the camera jump to its place at its next update.</summary>
    public void Snap() => isPlaced = false;

    internal void Track(float delta)
    {
        if (Follow.IfAlive() is { } followed) Chase(followed, delta);
        if (LookAt.IfAlive() is { } watched)
        {
            var aim = Quaternion.LookRotation(watched.Position + Heading(watched) * LookOffset - Node.Position);
            Node.Rotation = isPlaced && AimDamping > 0 ? Quaternion.Slerp(aim, Node.Rotation, MathF.Exp(-delta / AimDamping)) : aim;
        }
        else if (Gaze is { } gaze) Node.Forward = gaze;
        isPlaced = true;
    }

    protected override void OnEnable()
    {
        Snap();
        CameraRoster.Running.Add(this);
    }

    protected override void OnDisable() => CameraRoster.Running.Remove(this);

    void Chase(Node target, float delta)
    {
        var offset = Heading(target) * Offset;
        if (target.Find<TargetGroup>() is { } group) offset = group.Frame(offset, FieldOfView);
        var goal = target.Position + offset;
        var moved = target == chased ? goal - lastGoal : default;
        chased = target;
        lastGoal = goal;

        if (moved.Length() > LongestChase) isPlaced = false;
        if (!isPlaced || Damping <= 0) Node.Position = goal;
        else if (delta > 0)
        {
            // Exact for a target at a steady speed, so uneven frames cause no judder.
            var lag = moved / delta * Damping;
            Node.Position = goal - lag + (Node.Position - (goal - moved) + lag) * MathF.Exp(-delta / Damping);
        }
    }

    Quaternion Heading(Node target) => TurnsWithTarget ? Quaternion.LookRotation(target.Forward.Flat) : Quaternion.Identity;
}
