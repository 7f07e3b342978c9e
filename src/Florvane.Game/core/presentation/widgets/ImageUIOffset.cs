/*
 * Adds to a running offset on each frame and uses it as the corner of the picture's UV rectangle.
 * At a velocity of 0.5, the picture moves by one tile in two seconds.
 */
namespace Florvane.Game;

/// <summary>Scrolls the tiled picture on its node.</summary>
public sealed class ImageUIOffset : Component
{
    const float TilesHigh = 1.8f;

    Vector2 offset;

    public Vector2 offsetVelocity { get; init; }

    RawImage Picture => field ??= Node.Get<RawImage>();

    protected override void OnFrame()
    {
        offset += offsetVelocity * Time.Delta;
        Picture.UvRect = new(offset.X, offset.Y, 1, TilesHigh);
    }
}
