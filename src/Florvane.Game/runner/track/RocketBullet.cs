namespace Florvane.Game;

/// <summary>A turret's rocket. One that misses flies on until the next shot takes it back.</summary>
public sealed class RocketBullet : Component, IInteract
{
    Body rib => field ??= Node.Get<Body>();

    public void Shoot(Vector3 force)
    {
        rib.Velocity = Vector3.Zero;
        rib.AddImpulse(force);
    }

    public void Interact(Player player)
    {
        player.TakeDamage(1);
        Node.Hide();
    }
}
