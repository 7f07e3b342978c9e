namespace Florvane.Content;

/// <summary>
/// What the run's cameras ride on. It shares only part of the runner's swerves and leaps, so the road stays in view, and it turns
/// towards the road ahead, so a bend is seen into before it begins.
/// </summary>
public sealed class RunDolly(Player player) : Component
{
    const float SideShare = 0.55f, HeightShare = 0.6f, LookAhead = 13;

    public override int Priority => Priorities.CameraTarget;

    protected override void OnLateFrame()
    {
        var projector = player.SplineProjector;
        if (projector.Spline.IfAlive() is not { Node.Active: true } path) return;
        projector.Project();
        var here = projector.Sample;
        var ahead = path.At(here.Percent * path.Length + LookAhead).Position - here.Position;
        Node.Position = here.Beside(new(player.SideOffset * SideShare, player.Node.Position.Y * HeightShare));
        Node.Forward = ahead + here.Forward;
    }
}
