namespace Florvane.Engine;

/// <summary>Fills rows of equal cells from the top, and makes its rectangle as tall as they are.</summary>
public sealed class GridLayout : Layout
{
    public required Vector2 CellSize { get; init; }
    public required int Columns { get; init; }
    public Vector2 Spacing { get; init; }

    /// <summary>Room above the first row and below the last.</summary>
    public float Padding { get; init; }

    protected override void Place(List<RectNode> items)
    {
        var step = CellSize + Spacing;
        for (int i = 0; i < items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            items[i].Size = CellSize;
            Put(items[i], new(0.5f, 1), new((column - (Columns - 1) / 2f) * step.X, -Padding - CellSize.Y / 2 - row * step.Y));
        }
        int rows = (items.Count + Columns - 1) / Columns;
        this.Rect.Size = this.Rect.Size with { Y = rows * step.Y - Spacing.Y + 2 * Padding };
    }
}
