/*
 * Moves its node along the node's own up axis each frame, scaled by frame time.
 */
namespace Florvane.Game;

/// <summary>Bobs an arrow between two heights.</summary>
public sealed class ArrowMoving : Component
{
    bool movingUp = true;

    public float speed { get; set; } = 2;
    public float minY { get; set; }
    public float maxY { get; set; } = 3;

    protected override void OnFrame()
    {
        Node.Position += Node.Up * ((movingUp ? speed : -speed) * Time.Delta);
        // Keeps its direction until Y reaches the bound ahead.
        movingUp = movingUp ? Node.Position.Y < maxY : Node.Position.Y <= minY;
    }
}
