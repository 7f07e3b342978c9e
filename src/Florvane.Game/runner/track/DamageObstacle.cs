/*
 * Deals its damage to the player at each Interact, then raises OnHit.
 */
namespace Florvane.Game;

/// <summary>Hurts at every touch.</summary>
public sealed class DamageObstacle : Obstacle
{
    public event Action? OnHit;

    public int damage { get; set; } = 1;

    public override void Interact(Player player)
    {
        player.TakeDamage(damage);
        OnHit?.Invoke();
    }
}
