/*
 * Turns its node on every frame to look at wherever Target is then.
 */
namespace Florvane.Game;

public sealed class LookAtTarget : Component
{
    public required Node Target { get; set; }

    protected override void OnFrame() => Node.LookAt(Target.Position);
}
