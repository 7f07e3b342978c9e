/*
 * Holds a width and height in pixels, compared by value.
 */
namespace Florvane;

public readonly record struct PixelSize(int Width, int Height)
{
    public static PixelSize Standard => new(540, 960);

    public override string ToString() => $"{Width}x{Height}";
}
