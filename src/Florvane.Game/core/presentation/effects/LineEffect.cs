namespace Florvane.Game;

/// <summary>Keeps the line on its node stretched between two others.</summary>
public sealed class LineEffect : Component
{
    Node? startPoint, endPoint;

    public void Init(Node startPoint, Node endPoint) => (this.startPoint, this.endPoint) = (startPoint, endPoint);

    protected override void OnFrame()
    {
        if (startPoint.IfAlive() is not { } start || endPoint.IfAlive() is not { } end) return;
        var points = Node.Get<LineRenderer>().Points;
        points.Clear();
        points.Add(start.Position);
        points.Add(end.Position);
    }
}
