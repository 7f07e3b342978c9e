/*
 * Turns a child's index into a cell and the cell into a local position, filling columns first,
 * then rows, then layers. Sort applies this to the children in their order, and nothing here calls
 * it, so a changed layout shows only after a call from outside. The other methods number the
 * children from 1 or switch their visuals.
 */
namespace Florvane.Game;

/// <summary>Lays its children out in a centred grid: columns along x, rows towards -z, layers upwards.</summary>
public sealed class ToviGridEdit : Component
{
    public float spacingX { get; init; } = 0.5f;
    public float spacingZ { get; init; } = 0.5f;
    public float spacingY { get; init; } = 1;
    public int row { get; init; } = 5;
    public int col { get; init; } = 5;
    public int height { get; init; } = 3;
    public Vector3 childEuler { get; init; }

    /// <summary>
    /// With 5 rows and 5 columns a layer holds 25, so index 32 is layer 1 with 7 left over: 7 % 5 =
    /// column 2 and 7 / 5 = row 1.
    /// </summary>
    public (int X, int Y, int Z) GetCoord(int index) => (index % (row * col) % col, index / (row * col), index % (row * col) / col);

    /// <summary>
    /// Centred on x and z only; layers rise from 0. Five columns at 0.5 run from -1 to 1.
    /// </summary>
    public Vector3 GetLocationPostion(int x, int y, int z) =>
        new(spacingX * (x - (col - 1) / 2f), spacingY * y, spacingZ * ((row - 1) / 2f - z));

    public void Sort()
    {
        // Children beyond the grid's capacity stay where they are.
        foreach (var (index, child) in Node.Children.Take(row * col * height).Index())
        {
            var (x, y, z) = GetCoord(index);
            (child.LocalPosition, child.LocalEuler) = (GetLocationPostion(x, y, z), childEuler);
        }
    }

    public void HideRender() => SetRenders(false);

    public void ShowRender() => SetRenders(true);

    public void ReNameChild()
    {
        foreach (var (index, child) in Node.Children.Index()) child.Name = $"{index + 1}";
    }

    void SetRenders(bool active)
    {
        // Switches the first child of each child, so every child must have one.
        foreach (var child in Node.Children) child.Children[0].Active = active;
    }
}
