/*
 * Moves the node along its own forward and right axes, then turns it about the world's up axis by
 * how far the pointer went since the last frame.
 */
namespace Florvane.Game;

/// <summary>Walks by W, A, S and D, and turns with the mouse.</summary>
public sealed class PlayerMovement : Component
{
    const float ScreenUnitsPerNotch = 20;

    float? pointerX;

    public float movementSpeed { get; set; } = 10;
    public float lookatspeed { get; set; } = 5;

    protected override void OnFrame()
    {
        Node.Position += (Node.Forward * Input.Axis(Key.S, Key.W) + Node.Right * Input.Axis(Key.A, Key.D)) * movementSpeed * Time.Delta;
        // pointerX is null on the first frame, which gives no motion. Later, 40 screen units make
        // 2 notches, and at lookatspeed 5 an angle of 10.
        float motion = (Input.PointerPosition.X - pointerX) / ScreenUnitsPerNotch ?? 0;
        pointerX = Input.PointerPosition.X;
        Node.Rotation = Quaternion.AngleAxis(motion * lookatspeed, Vector3.Up) * Node.Rotation;
    }
}
