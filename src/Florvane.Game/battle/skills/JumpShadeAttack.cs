/*
 * Performs a leaping attack on two clocks that start together after the gathering pose. DoBounce
 * begins a chain in which each move starts the next: Jump, MoveToEnemy, then BackToPositionNormal.
 * Meanwhile DoSkill waits timeForTakeDame and deals the damage itself. Neither waits for the
 * other, so changing the time of a move does not shift the blow.
 */
namespace Florvane.Game;

/// <summary>The pet leaps out of sight, dives onto the target and somersaults home. The skill ends with the blow.</summary>
public sealed class JumpShadeAttack : Ability
{
    const float GatherSeconds = 0.7f, LeapHeight = 13, TiltSeconds = 0.15f, ReboundHeight = 4, SomersaultSeconds = 0.2f;

    Vector3 intalPosition, enemyPosition;

    public float timeSpring { get; init; } = 0.3f;
    public float timeForJumping { get; init; } = 1;
    public float timeForMovingToEnemy { get; init; } = 1;
    public float timeForReturning { get; init; } = 1;
    /// <summary>
    /// Counted from DoBounce, whereas the dive ends after timeSpring, timeForJumping and
    /// timeForMovingToEnemy together.
    /// </summary>
    public float timeForTakeDame { get; init; } = 1;
    public int xDamage { get; init; } = 5;

    /// <summary>The model's attitude in the dive.</summary>
    public Vector3 rotation { get; init; } = new(108, 0, 0);

    public Vector3 offset { get; init; } = new(0, 1.2f, 0);
    public required Template effectHit { get; init; }
    public required ParticleEffect effectKi { get; init; }
    public required ClipTransition Prepare { get; init; }
    public required ClipTransition ScacleAttack { get; init; }
    public required Node trails { get; init; }

    Node pet => Model.Node;

    public override IEnumerable<Wait> DoSkill(Fighter target)
    {
        // Kept before the leap, as the place to come home to.
        intalPosition = pet.Position;
        Model.PlayAnimationAttack(Prepare);
        effectKi.Play();
        yield return Wait.Seconds(GatherSeconds);

        // Read once, after the gathering pose, so the dive ends here even if the target moves
        // later.
        enemyPosition = target.Position + offset;
        DoBounce();
        yield return Wait.Seconds(timeForTakeDame);

        SkillEffects.ShakeCamera();
        effectHit.ShowAt(enemyPosition);
        target.TakeDamage(fighter.Damage * xDamage, 0);
    }

    protected override void OnCreate() => trails.Hide();

    void DoBounce()
    {
        effectKi.Stop();
        Model.PlayAnimationAttack(ScacleAttack);
        Tweens.Delay(timeSpring, Jump).OwnedBy(this);
    }

    void Jump()
    {
        trails.Show();
        // Climbs to a set height, not by an amount, and keeps its place over the ground.
        pet.MoveYTo(LeapHeight, timeForJumping).OnComplete(MoveToEnemy);
    }

    void MoveToEnemy()
    {
        pet.RotateLocalTo(Quaternion.Euler(rotation), TiltSeconds);
        pet.MoveTo(enemyPosition, timeForMovingToEnemy).OnComplete(BackToPositionNormal);
    }

    void BackToPositionNormal()
    {
        SlowMotionController.Instance.MakeSlowmotion();
        pet.JumpTo(intalPosition, ReboundHeight, jumps: 1, timeForReturning);
        fighter.PlayIdle();
        trails.Hide();
        // The first turn goes from the dive's pitch to -360 and ends 0.3 seconds after the hit.
        // The second starts at 0.35, so the two never set the pitch at once, and -360 leaves the
        // pet upright.
        Tweens.Delay(0.1f, () => Somersault(rotation.X)).OwnedBy(this);
        Tweens.Delay(0.35f, () => Somersault(0)).OwnedBy(this);
    }

    void Somersault(float fromPitch) =>
        Tweens.Value(fromPitch, -360, SomersaultSeconds, pitch => pet.LocalEuler = new(pitch, 0, 0)).OwnedBy(this);
}
