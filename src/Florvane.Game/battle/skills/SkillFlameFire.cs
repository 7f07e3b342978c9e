/*
 * Plays the attack clip, lights a flame at the target's place and deals the fighter's damage once
 * per step. OnCreate makes the single flame copy that each DoSkill moves, grows, shrinks and hides
 * again, so it must have run first. The waits in the routine set the pace of the whole skill.
 */
namespace Florvane.Game;

/// <summary>A breath of fire that sets the target alight and burns it in steps.</summary>
public sealed class SkillFlameFire : Ability
{
    const float InhaleSeconds = 0.3f, KindleSeconds = 0.2f, SmoulderSeconds = 0.5f, DyingSeconds = 0.5f;

    Node burnFirce = null!;
    float burnFirceScale;

    public float takeDamageStepDuration { get; init; } = 0.8f;
    public int damageTimes { get; init; } = 4;
    public float timeForStartBurn { get; init; } = 1;
    public Vector3 offset { get; init; }
    public required Node fireParticle { get; init; }
    public required Template burnFireFxPrefab { get; init; }
    public required ClipTransition attack { get; init; }
    public required ClipTransition BackIdle { get; init; }

    public override IEnumerable<Wait> DoSkill(Fighter target)
    {
        burnFirce.Position = target.Position + offset;
        Model.PlayAnimationAttack(attack);
        yield return Wait.Seconds(InhaleSeconds);
        fireParticle.Show();
        yield return Wait.Seconds(timeForStartBurn);

        burnFirce.Show();
        burnFirce.GrowIn(KindleSeconds, burnFirceScale);
        // With the defaults, 4 hits land 0.8 s apart, and the extra wait after the loop keeps the
        // fire up until 4 s after the first hit.
        for (int i = 0; i < damageTimes; i++)
        {
            target.TakeDamage(fighter.Damage, 0);
            yield return Wait.Seconds(takeDamageStepDuration);
        }
        yield return Wait.Seconds(takeDamageStepDuration);

        fireParticle.Hide();
        fighter.PlayThenIdle(BackIdle);
        yield return Wait.Seconds(SmoulderSeconds);
        yield return burnFirce.ScaleTo(0, DyingSeconds);
        burnFirce.Hide();
    }

    protected override void OnCreate()
    {
        fireParticle.Hide();
        burnFirce = burnFireFxPrefab.Instantiate(Node);
        // Read while the copy still has its own size: DoSkill leaves the scale at 0, so the size
        // to grow to can't be taken from the node later.
        burnFirceScale = burnFirce.LocalScale.X;
        burnFirce.Hide();
    }
}
