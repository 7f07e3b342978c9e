namespace Florvane.Game;

/// <summary>The balls on the runner's back, in layers of <see cref="xNumber"/> by <see cref="zNumber"/>.</summary>
public sealed class ShooterStack : Component
{
    readonly Stack<Node> items = [];

    public static event Action<ShooterStack>? OnItemChanged;

    public required Template itemPrefab { get; init; }

    public float spacingX { get; set; }
    public float spacingY { get; set; }
    public float spacingZ { get; set; }
    public Vector2 pivot { get; set; }
    public int xNumber { get; set; } = 1;
    public int zNumber { get; set; } = 1;

    public int Number => items.Count;
    public bool CanShoot => items.Count > 0;

    public void Add(int number)
    {
        for (int i = 0; i < number; i++) AddOne();
        OnItemChanged?.Invoke(this);
    }

    /// <summary>Takes the top ball off the stack. It is still shown, for the caller to move or hide.</summary>
    public Node? MinusOne()
    {
        if (!items.TryPop(out var ball)) return null;
        OnItemChanged?.Invoke(this);
        return ball;
    }

    public Vector3 GetLocalPosition(int index)
    {
        var (layer, place) = Math.DivRem(index, xNumber * zNumber);
        var (row, column) = Math.DivRem(place, xNumber);
        return new(spacingX * (column - (xNumber - 1) * pivot.X), spacingY * layer, spacingZ * (row - (zNumber - 1) * pivot.Y));
    }

    void AddOne()
    {
        var ball = itemPrefab.Instantiate(Node);
        ball.LocalPosition = GetLocalPosition(items.Count);
        items.Push(ball);
    }
}
