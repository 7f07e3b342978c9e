/*
 * Reads two joysticks each frame: one moves the agent and turns its node towards the heading, the
 * other adds to the camera's two axes.
 */
namespace Florvane.Game;

/// <summary>One stick walks the figure, and another swings the free-look camera.</summary>
public sealed class MovementForFreeLookAt : Component
{
    public required Joystick moveJoystick { get; init; }
    public required Joystick freeLookJoystick { get; init; }
    public float moveSpeed { get; set; } = 8;
    public float turnSpeed { get; set; } = 20;
    public float freeLookSpeedX { get; set; } = 10;
    public float freeLookSpeedY { get; set; } = 10;

    NavAgent controller => field ??= Node.Get<NavAgent>();
    FreeLookCamera freeLook => field ??= Scenes.Find<FreeLookCamera>()!;

    protected override void OnFrame()
    {
        // With the stick at rest the turn is skipped too, so the figure keeps its last facing.
        if (moveJoystick.Direction != Vector2.Zero)
        {
            var heading = moveJoystick.Direction.OnGround();
            // A heading of length 0.5 at speed 8 covers 4 units a second.
            controller.Move(heading * moveSpeed * Time.Delta);
            ToviUtils.Turn(Node, Node.Position + heading, turnSpeed);
        }

        // Scaled by frame time, so the swing depends on how long the stick is held and not on the
        // frame rate.
        var look = freeLookJoystick.Direction * Time.Delta;
        freeLook.XAxis += freeLookSpeedX * look.X;
        freeLook.YAxis += freeLookSpeedY * look.Y;
    }
}
