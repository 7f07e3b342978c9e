/*
 * Flat areas such as the clips of quads, tested for points and cut against each other.
 */
namespace Florvane.Engine;

/// <summary>A rectangle whose x and y are its least corner.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public static Rect Unit => new(0, 0, 1, 1);

    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(X + Width, Y + Height);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => Min + Size / 2;

    /// <summary>
    /// Crossed corners give a size of zero, never a negative one. So intersecting x 0..2 with 5..8
    /// gives x 5 and width 0.
    /// </summary>
    public static Rect Between(Vector2 min, Vector2 max) => new(min.X, min.Y, MathF.Max(max.X - min.X, 0), MathF.Max(max.Y - min.Y, 0));

    /// <summary>
    /// All four edges count as inside, so neighbours share their common edge.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.Y >= Y && point.X <= X + Width && point.Y <= Y + Height;

    public Rect Intersection(Rect other) => Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));
}
