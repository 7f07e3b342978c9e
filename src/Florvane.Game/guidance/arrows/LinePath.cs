namespace Florvane.Game;

/// <summary>A flowing ribbon along the walkable way from its node to a point.</summary>
public sealed class LinePath : Component
{
    LineRenderer? line;

    public float uvSpeed { get; set; } = 5;

    public void UpdateLine(Vector3 end)
    {
        if (line is null) return;
        Navigation.FindPath(Node.Position, end, line.Points);
        line.Flow(uvSpeed);
    }

    protected override void OnCreate() => line = Node.Get<LineRenderer>();
}
