/*
 * Turns a pooled body and launches it with one impulse.
 */
namespace Florvane.Game;

/// <summary>The companion's pooled shot.</summary>
public sealed class RunBullet : Component
{
    const float Impulse = 30;

    Body Rib => field ??= Node.Get<Body>();

    public void Shoot(Vector3 direction)
    {
        Node.Forward = direction;
        // Speed left from an earlier flight would add to the impulse.
        Rib.Velocity = Vector3.Zero;
        Rib.AddImpulse(direction * Impulse);
    }
}
