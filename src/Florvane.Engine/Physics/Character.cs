/*
 * Moves a figure's node by its wanted direction and keeps a mode that decides whether gravity
 * acts. Each physics step moves and turns the node, then lets it fall if need be; landing puts it
 * back at height 0 and in walking mode. Jump only sets the mode, climb and hold time that later
 * steps use up.
 */
namespace Florvane.Engine;

public enum MovementMode
{
    None,
    Walking,
    Falling,
    Swimming,
    Flying,
    Custom,
}

/// <summary>A figure that walks, jumps, falls and flies over the flat ground, in physics steps.</summary>
public class Character : Component
{
    const float JumpSpeed = 7, LongestJumpHold = 0.25f, Gravity = 22, SwimmingShare = 0.5f;

    /// <summary>
    /// The upward speed, and the seconds for which gravity is still held off.
    /// </summary>
    float climb, jumpHoldLeft;

    public MovementMode Mode { get; set; } = MovementMode.Walking;
    public float Speed { get; set; } = 5;
    public float TurnSpeed { get; set; } = 12;

    /// <summary>Where the figure wants to go; at most 1 long.</summary>
    public Vector3 MovementDirection { get; set => field = value.ClampedTo(1); }

    public bool IsGrounded => Node.Position.Y <= 0;

    /// <summary>Leaves the ground. The jump goes higher the later <see cref="StopJumping"/> follows.</summary>
    public void Jump()
    {
        if (Mode != MovementMode.Walking) return;
        Mode = MovementMode.Falling;
        climb = JumpSpeed;
        jumpHoldLeft = LongestJumpHold;
        OnJumped();
    }

    public void StopJumping() => jumpHoldLeft = 0;

    protected virtual void OnJumped() { }

    protected virtual void OnLanded() { }

    protected override void OnPhysicsStep()
    {
        if (Mode is MovementMode.None or MovementMode.Custom) return;
        Node.Position += MovementDirection * Speed * (Mode == MovementMode.Swimming ? SwimmingShare : 1) * Time.Delta;
        if (MovementDirection.Flat != Vector3.Zero)
            Node.Rotation = Maths.Lerp(Node.Rotation, Quaternion.LookRotation(MovementDirection.Flat), TurnSpeed * Time.Delta);

        // Catches a walker that is above the ground without having jumped.
        if (Mode == MovementMode.Walking && !IsGrounded) Mode = MovementMode.Falling;
        if (Mode == MovementMode.Falling) Fall();
        else (climb, jumpHoldLeft) = (0, 0);
    }

    void Fall()
    {
        jumpHoldLeft -= Time.Delta;
        // A full hold rises about 7 * 0.25 = 1.75 before the climb starts to slow.
        if (jumpHoldLeft <= 0) climb -= Gravity * Time.Delta;
        Node.Position += Vector3.Up * climb * Time.Delta;
        if (!IsGrounded) return;
        Node.Position = Node.Position.Flat;
        // Set before the call below, so that an override may jump again at once.
        Mode = MovementMode.Walking;
        OnLanded();
    }
}
