/*
 * Chooses among three ways to draw at each Draw call. A radial fill becomes a fan of triangles, a
 * sprite with a border becomes nine slices, and the rest is one quad. FillAmount shortens the
 * rectangle for the last two and the sweep for the fan.
 */
namespace Florvane.Engine;

/// <summary>Draws a sprite, sliced when it has a border, or with none a plain rectangle.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite
    {
        get;
        set
        {
            field = value;
            AssetWarmer.Foresee(value?.Texture);
        }
    }

    /// <summary>Fits the sprite into the rectangle without stretching it.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>Adds light instead of paint.</summary>
    public bool Additive { get; set; }

    public FillMethod FillMethod { get; set; }
    /// <summary>
    /// Not a number, as 0 / 0 gives for a share of nothing, counts as empty.
    /// </summary>
    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value); } = 1;

    public Tween FillTo(float amount, float duration) => Tweens.To(this, () => FillAmount, value => FillAmount = value, amount, duration);

    public override void Draw(UiPainter painter)
    {
        var area = KeepsAspect && Sprite is not null ? Fitted(Sprite.Size) : Area;
        var texture = Sprite?.Texture ?? Texture.White;
        var shown = FillMethod switch
        {
            FillMethod.Vertical => new(0, 0, 1, FillAmount),
            FillMethod.FromTop => new(0, 1 - FillAmount, 1, FillAmount),
            _ => new Rect(0, 0, FillAmount, 1),
        };
        // FromTop at 0.3 in an area 100 high starts 70 up and is 30 high. X needs no shift, as no
        // method fills from the right.
        var filled = area with
        {
            Y = area.Y + area.Height * shown.Y,
            Width = area.Width * shown.Width,
            Height = area.Height * shown.Height,
        };

        if (FillMethod == FillMethod.Radial) DrawFan(painter, texture, area);
        else if (Sprite is not null && Sprite.Border != Vector4.Zero) DrawSliced(painter, Sprite, filled);
        else painter.Draw(texture, filled, shown, Color, Additive);
    }

    Rect Fitted(Vector2 size)
    {
        // The smaller ratio wins: a 200 by 100 sprite in a 100 by 100 area is scaled by 0.5 to 100
        // by 50, around the same centre.
        var half = size * MathF.Min(Area.Width / size.X, Area.Height / size.Y) / 2;
        return Rect.Between(Area.Center - half, Area.Center + half);
    }

    void DrawSliced(UiPainter painter, Sprite sprite, Rect area)
    {
        // Borders that do not fit shrink together, so that round ends stay round.
        var border = sprite.Border * sprite.UnitsPerPixel;
        // Side borders of 20 each in a width of 30 are scaled by 0.75 to 15 each, and the top and
        // bottom by as much. The floor of 1 avoids dividing by zero where an axis has no border.
        border *= MathF.Min(1, MathF.Min(area.Width / MathF.Max(border.X + border.Z, 1), area.Height / MathF.Max(border.Y + border.W, 1)));
        var cut = sprite.Border / new Vector4(sprite.Texture.Width, sprite.Texture.Height, sprite.Texture.Width, sprite.Texture.Height);

        ReadOnlySpan<Vector2> at =
            [area.Min, area.Min + new Vector2(border.X, border.Y), area.Max - new Vector2(border.Z, border.W), area.Max];
        // The same four cuts as shares of the texture. They use the unshrunk border, so a squeezed
        // corner still shows its whole picture.
        ReadOnlySpan<Vector2> uv = [Vector2.Zero, new(cut.X, cut.Y), new(1 - cut.Z, 1 - cut.W), Vector2.One];
        for (int row = 0; row < 3; row++)
            for (int column = 0; column < 3; column++)
                painter.Draw(sprite.Texture, Slice(at, column, row), Slice(uv, column, row), Color, Additive);

        static Rect Slice(ReadOnlySpan<Vector2> cuts, int column, int row) =>
            Rect.Between(new(cuts[column].X, cuts[row].Y), new(cuts[column + 1].X, cuts[row + 1].Y));
    }

    void DrawFan(UiPainter painter, Texture texture, Rect area)
    {
        // No eighth of a turn crosses a corner, so each is one triangle.
        const float Eighth = 0.125f;
        // A fill of 0.3 gives three triangles, ending at 0.125, 0.25 and 0.3.
        for (float turn = 0; turn < FillAmount; turn += Eighth)
            painter.DrawTriangle(texture, area, new(0.5f), OnEdge(turn), OnEdge(MathF.Min(turn + Eighth, FillAmount)), Color);

        static Vector2 OnEdge(float turn)
        {
            // The sine is x, so turn 0 points up and turns run clockwise. Dividing by the longer
            // side pushes the point out to the square's edge: 0.125 gives the corner (1, 1), and
            // 0.25 gives (1, 0.5).
            var (x, y) = MathF.SinCos(turn * MathF.Tau);
            return (new Vector2(x, y) / MathF.Max(MathF.Abs(x), MathF.Abs(y)) + Vector2.One) / 2;
        }
    }
}
