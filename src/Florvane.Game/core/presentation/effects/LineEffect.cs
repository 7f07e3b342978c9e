/*
 * Rewrites the line's points on every frame from the two nodes given to Init, so that it follows
 * them as they move.
 */
namespace Florvane.Game;

/// <summary>Keeps the line on its node stretched between two others.</summary>
public sealed class LineEffect : Component
{
    Node? startPoint, endPoint;

    LineRenderer Line => field ??= Node.Get<LineRenderer>();

    public void Init(Node startPoint, Node endPoint) => (this.startPoint, this.endPoint) = (startPoint, endPoint);

    protected override void OnFrame()
    {
        // Before Init, or once either end is gone, the line keeps the points it last had.
        if (startPoint.IfAlive() is not { } start || endPoint.IfAlive() is not { } end) return;
        var points = Line.Points;
        points.Clear();
        points.Add(start.Position);
        points.Add(end.Position);
    }
}
