/*
 * Shoot launches a bullet copy and tweens it to the target point, where an impact copy takes its
 * place, the bullet is destroyed and the callback runs. Launch prepares both copies. Collisions
 * play no part, so the duration alone decides when the shot arrives.
 */
namespace Florvane.Game;

/// <summary>Sends a shot to a fixed point by a tween, with no physics.</summary>
public sealed class ProjectileUtils : Component
{
    Node? spawnPoint;

    public required Template bulletPrefab { get; init; }
    public required Template impactFxPrefab { get; init; }
    public float duration { get; set; } = 2;
    public Ease ease { get; set; } = Ease.Linear;

    /// <summary>Sets the point from which the shots take their direction.</summary>
    public void Init(Node spawnPoint) => this.spawnPoint = spawnPoint;

    public void Shoot(Vector3 startPosition, Vector3 targetPositon, Action? complete)
    {
        // Once Init has set a spawn point, the direction runs from there, though the bullet still
        // starts at startPosition.
        var aim = Quaternion.LookRotation(targetPositon - (spawnPoint?.Position ?? startPosition));
        var bullet = Launch(bulletPrefab, startPosition, aim, scale: 0.5f);
        bullet.MoveTo(targetPositon, duration).Eased(ease).OnComplete(() =>
        {
            Launch(impactFxPrefab, bullet.Position, aim, scale: 2).Destroy(SkillEffects.EffectSeconds);
            bullet.Destroy();
            complete?.Invoke();
        });
    }

    static Node Launch(Template template, Vector3 position, Quaternion rotation, float scale)
    {
        var copy = template.Instantiate(position, rotation);
        // Multiplies the template's own size: a scale of 3 launched at 0.5 becomes 1.5.
        copy.LocalScale *= scale;
        copy.Find<ParticleEffect>()?.Play();
        return copy;
    }
}
