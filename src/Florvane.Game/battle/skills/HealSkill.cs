/*
 * Fires a volley at the target, waits for it to finish, and then plays a healing clip during which
 * health is restored.
 */
namespace Florvane.Game;

/// <summary>A volley, after which the pet heals itself.</summary>
public sealed class HealSkill : Ability
{
    const int Shots = 5;

    public float healRate { get; init; } = 0.3f;
    public float waitHealDuration { get; init; } = 0.5f;
    public float addHpTime { get; init; } = 0.4f;
    public float shootRate { get; init; } = 0.1f;
    public required ParticleEffect healthFx { get; init; }
    public required AnimationClip healClip { get; init; }

    public override IEnumerable<Wait> DoSkill(Fighter target)
    {
        yield return Wait.For(fighter.projectileToTarget(target, Shots, true, shootRate));
        yield return Wait.Seconds(waitHealDuration);
        healthFx.Play();
        fighter.PlayThenIdle(new(healClip));
        // Runs beside the wait below, so the clip should last longer than addHpTime for the health
        // to arrive before the skill ends.
        Tweens.Delay(addHpTime, () => fighter.HealthRestore(healRate)).OwnedBy(this);
        yield return Wait.Seconds(healClip.Length);
    }
}
