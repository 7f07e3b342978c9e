/*
 * Throws a trainer's ball and shows the pet where it opens. The player's and the enemy's task each
 * fill a Thrower and call Throw from OnStart. Throw gives Battle two callbacks: one returns the
 * trainer to idle, the other brings the pet out, drops it to its landing point and starts the rest
 * that ends the task. The pet must already be loaded into the fighter, because BringOut plays its
 * model's idle clip.
 */
namespace Florvane.Game;

/// <summary>A trainer throws the ball that lets the chosen pet out.</summary>
public abstract class BC_ThrowBall : BC_Action
{
    const float DropSeconds = 0.45f;

    bool throwing;

    /// <summary>Shows a loaded pet at a point.</summary>
    internal static void BringOut(Fighter fighter, Vector3 point)
    {
        fighter.Node.Position = point;
        fighter.Node.Show();
        fighter.petModel.AnimationPlayer.Play(fighter.petModel.Idle, CrossFade);
        fighter.ActiveHealthBar();
    }

    protected override TaskResult OnUpdate() => RunningWhile(throwing);

    protected void Throw(Fighter fighter, Node ball, Node landing, Thrower thrower, float restSeconds)
    {
        throwing = true;
        var (animation, hand, throwClip, idleClip) = thrower;
        Battle.ThrowBall(ball, hand, landing, animation, throwClip, () => animation.Play(idleClip, CrossFade), opening =>
        {
            BringOut(fighter, opening);
            fighter.Node.MoveTo(landing.Position, DropSeconds).Eased(Ease.OutBounce);
            // The rest runs alongside the drop, not after it: a rest of 0.5 leaves 0.05 seconds
            // once the 0.45-second drop is done, and a rest of 1 leaves 0.55.
            Tweens.Delay(restSeconds, () => throwing = false);
        });
    }

    protected readonly record struct Thrower(AnimationPlayer Animation, Node Hand, ClipTransition ThrowClip, AnimationClip IdleClip);
}

public sealed class BC_PlayerThrowBall : BC_ThrowBall
{
    protected override void OnStart()
    {
        // BC_PlayerSelectPet shows the cards but does not hide them itself.
        Hud.UIPlayerPetList.Hide();
        var thrower = new Thrower(Player.AnimationPlayer, Player.BallHolder, Player.throwBall, Player.idle);
        Throw(Battle.playerFighter, Battle.PlayerBall, Battle.PlayerPetPoint, thrower, restSeconds: 1);
    }
}

public sealed class BC_EnemyThrowBall : BC_ThrowBall
{
    protected override void OnStart()
    {
        var thrower = new Thrower(Enemy.AnimationPlayer, Enemy.BallHolder, Enemy.throwballClip, Enemy.idleClip.Clip);
        Throw(Battle.enemyFighter, Battle.EnemyBall, Battle.EnemyPetPoint, thrower, restSeconds: 0.5f);
    }
}
