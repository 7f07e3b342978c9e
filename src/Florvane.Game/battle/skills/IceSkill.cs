/*
 * Throws one block of ice and waits for its explosion, which may freeze the target and lets the
 * second hit follow.
 */
namespace Florvane.Game;

/// <summary>A lobbed block of ice that hits twice, and may freeze the target for a turn.</summary>
public sealed class IceSkill : Ability
{
    const float FlightSeconds = 2, FreezeChance = 0.3f;

    public int xDamage { get; init; } = 5;
    public required Template iceFx { get; init; }
    public required Template<SkillBullet> iceBulletPrefab { get; init; }

    public override IEnumerable<Wait> DoSkill(Fighter target)
    {
        yield return WindUp();

        bool landed = false;
        // The bullet carries five times the fighter's damage by default, and the hit below repeats
        // it, for ten times in all.
        Lob(iceBulletPrefab, target, fighter.Damage * xDamage, FlightSeconds).OnExplosion = () =>
        {
            if (Rng.Value < FreezeChance) target.FreezeByIceskill();
            iceFx.ShowAt(target.petModel.CenterPosition);
            SkillEffects.ShakeCamera();
            landed = true;
        };
        yield return Wait.Until(() => landed);
        // A frame's pause keeps the second hit apart from the bullet's own.
        yield return Wait.Frame;
        target.TakeDamage(fighter.Damage * xDamage, 0);
        yield return Wait.Seconds(1);
    }
}
