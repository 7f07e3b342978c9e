namespace Florvane.Engine;

/// <summary>Lines its children up at their own sizes: in a row from the left, or in a column from the top.</summary>
public sealed class LineLayout : Layout
{
    public bool Vertical { get; init; }
    public float Spacing { get; init; }

    /// <summary>Where the line lies in the rectangle: 0 at its start, 0.5 in the middle, 1 at its end.</summary>
    public float Alignment { get; init; } = 0.5f;

    protected override void Place(List<RectNode> items)
    {
        var (along, anchor) = Vertical ? (-Vector2.UnitY, new Vector2(0.5f, 1 - Alignment)) : (Vector2.UnitX, new Vector2(Alignment, 0.5f));
        float total = -Spacing;
        foreach (var item in items) total += Length(item) + Spacing;

        float reached = -total * Alignment;
        foreach (var item in items)
        {
            Put(item, anchor, along * (reached + Length(item) / 2));
            reached += Length(item) + Spacing;
        }
    }

    float Length(RectNode item) => Vertical ? item.Size.Y : item.Size.X;
}
