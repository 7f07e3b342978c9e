namespace Florvane.Game;

public enum PlayerMovingMode
{
    PathFollowing,
    Free,
}

/// <summary>A character that goes where the stick points or along a path, steps aside, jumps and flies.</summary>
public sealed class PlayerMovment : Character
{
    const float SideStepSpeed = 3, ShortJump = 0.1f;

    Vector2 movementInput;
    SplineSample splineSample;

    public required Spline path { get; init; }
    public required Joystick joystick { get; init; }
    public float halfRoadWith { get; set; } = 3;
    public PlayerMovingMode MovingMode { get; set; } = PlayerMovingMode.Free;

    /// <summary>Raised at both ends of a jump.</summary>
    public event Action? OnLanding;

    public void JumpAction()
    {
        Jump();
        Tweens.Delay(ShortJump, StopJumping).OwnedBy(this);
    }

    protected override void OnCreate() =>
        Node.Add(new Gizmo(pen => pen.Line(Node.Position + Vector3.Up, Node.Position + Vector3.Up + splineSample.Forward, Color.Red)));

    protected override void OnFrame()
    {
        movementInput = new(Input.Horizontal, Input.Vertical);
        MovementDirection = MovingMode == PlayerMovingMode.Free ? joystick.Direction.OnGround() : splineSample.Forward;
        if (Input.WasPressed(Key.Space)) Jump();
        else if (Input.WasReleased(Key.Space)) StopJumping();
        if (Input.WasPressed(Key.F)) Mode = Mode == MovementMode.Flying ? MovementMode.Falling : MovementMode.Flying;
    }

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        splineSample = path.Project(Node.Position);
        // Measured across the road, which is the world's x only where the road heads along z.
        float side = MathF.Sign(movementInput.X), offset = Vector3.Dot(Node.Position - splineSample.Position, splineSample.Right);
        if (offset * side < halfRoadWith) Node.Position += splineSample.Right * side * SideStepSpeed * Time.Delta;
    }

    protected override void OnJumped() => OnLanding?.Invoke();

    protected override void OnLanded() => OnLanding?.Invoke();
}
