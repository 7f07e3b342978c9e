/*
 * Grows a tornado in place, then sends it forward as a moving body until it explodes. The bullet's
 * OnExplosion starts the toss, and DoSkill ends only when that tween is done.
 */
namespace Florvane.Game;

/// <summary>A tornado builds up, sweeps across the stage and tosses the target into the air.</summary>
public sealed class TornadoSkill : Ability
{
    const float BuildUpSeconds = 1.5f;

    public required Template<SkillBullet> tornaldoBulletPrefab { get; init; }
    public float tornadoSpeed { get; init; } = 20;
    public float xDamage { get; init; } = 5;
    public float forceHeight { get; init; } = 2;
    public float forceHeightDuration { get; init; } = 0.5f;

    public override IEnumerable<Wait> DoSkill(Fighter target)
    {
        var tornado = SpawnBulletSkill(tornaldoBulletPrefab);
        // Physics doesn't move a kinematic body, so the tornado stays put while it grows.
        tornado.Rib.IsKinematic = true;
        yield return tornado.Node.GrowIn(BuildUpSeconds, tornado.Node.LocalScale.X).Eased(Ease.OutBounce);
        yield return WindUp();

        Tween? toss = null;
        // Until this call the bullet has no target, so it can't explode and its flight time
        // doesn't count.
        tornado.SetDamage(Maths.Round(xDamage * fighter.Damage), target, false);
        tornado.OnExplosion = () => toss = Toss(target.petModel.Node);
        tornado.Rib.IsKinematic = false;
        tornado.Rib.Velocity = fighter.Node.Forward * tornadoSpeed;
        yield return Wait.Until(() => toss is { IsDone: true });
    }

    Tween Toss(Node victim)
    {
        SkillEffects.ShakeCamera();
        // Ends running tweens first, so that the yoyo starts from a settled place and returns
        // there: 0.5 s up and 0.5 s down by default.
        victim.CompleteTweens();
        return victim.MoveLocalTo(victim.LocalPosition with { Y = forceHeight }, forceHeightDuration).Looped(2, LoopType.Yoyo);
    }
}
