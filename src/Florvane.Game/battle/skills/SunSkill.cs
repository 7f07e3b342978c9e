namespace Florvane.Game;

/// <summary>A volley, after which the pet drains a share of the target's life.</summary>
public sealed class SunSkill : Ability
{
    public float lifeHpRate { get; init; } = 0.15f;
    public int shotNumber { get; init; } = 5;
    public float shootRate { get; init; } = 0.1f;
    public float healDuration { get; init; } = 1;
    public required ParticleEffect healFx { get; init; }

    public override IEnumerable<Wait> DoSkill(Fighter target)
    {
        yield return Wait.For(fighter.projectileToTarget(target, shotNumber, true, shootRate));
        yield return Wait.Seconds(healDuration);
        healFx.Play();
        fighter.TakeHealthFormOther(target, lifeHpRate);
    }
}
