namespace Florvane.Game;

/// <summary>A quick volley of the pet's element.</summary>
public sealed class ProjectileWithNumberSkill : Ability
{
    public int shotNumber { get; init; } = 5;
    public float rate { get; init; } = 0.1f;

    public override IEnumerable<Wait> DoSkill(Fighter target) => fighter.projectileToTarget(target, shotNumber, true, rate);
}
