namespace Florvane.Game;

/// <summary>Scrolls the tiled picture on its node.</summary>
public sealed class ImageUIOffset : Component
{
    Vector2 offset;

    public Vector2 offsetVelocity { get; init; }

    protected override void OnFrame()
    {
        offset += offsetVelocity * Time.Delta;
        Node.Get<RawImage>().UvRect = new(offset.X, offset.Y, 1, 1.8f);
    }
}
