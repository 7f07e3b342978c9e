namespace Florvane.Engine;

/// <summary>The picture in design units, from its bottom left corner, whatever the size of the window.</summary>
public static class Screen
{
    public const float Width = 1080, Height = 1920, Aspect = Width / Height;

    public static Vector2 Size => new(Width, Height);
    public static Vector2 Center => Size / 2;
}
