/*
 * Fires a bolt whose outcome is drawn before launch, so that its damage and the text shown after
 * the explosion agree.
 */
namespace Florvane.Game;

/// <summary>A slow bolt that either kills outright or does nothing.</summary>
public sealed class DeadSkill : Ability
{
    const float GrowSeconds = 0.7f;

    public required Template<SkillBullet> deadBullet { get; init; }
    public float killRate { get; set; } = 0.5f;
    public float bulletSpeed { get; init; } = 5;
    public float scaleFx { get; init; } = 1;
    public float projectileOffsetHeight { get; init; }

    public override IEnumerable<Wait> DoSkill(Fighter target)
    {
        // The skill shows a text of its own in place of the damage number.
        target.blockDisplayTextDamageInTurn = true;
        var bolt = SpawnBulletSkill(deadBullet);
        bolt.Node.Position += Vector3.Up * projectileOffsetHeight;
        // The bolt gets its velocity only after it has grown, so it hangs still until then.
        yield return bolt.Node.GrowIn(GrowSeconds, bolt.Node.LocalScale.X * scaleFx);

        bool kills = Rng.Value < killRate;
        bolt.SetDamage(kills ? int.MaxValue : 0, target, false);
        fighter.PlayThenIdle(Model.SpecialAttack);
        // Height is left out of the direction, so the bolt is sent off level. At speed 5 it covers
        // 10 units in 2 seconds.
        bolt.Rib.Velocity = (target.Position - fighter.Position).Flat.Normalized * bulletSpeed;
        yield return Wait.Until(() => bolt.explosioned);

        (kills ? AssetManager.Instance.deadPowerText : AssetManager.Instance.deadMissText).Spawn(target.LabelPosition);
    }
}
