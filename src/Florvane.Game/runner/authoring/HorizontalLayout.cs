namespace Florvane.Game;

/// <summary>Lays its children out in a row that is centred on it.</summary>
public sealed class HorizontalLayout : Component
{
    public float Spacing { get; set; } = 1;

    public void Sort()
    {
        float middle = (Node.Children.Count - 1) / 2f;
        foreach (var (i, child) in Node.Children.Index()) child.LocalPosition = Vector3.Right * Spacing * (i - middle);
    }
}
