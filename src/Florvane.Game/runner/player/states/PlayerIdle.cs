/*
 * Plays the current skin's idle clip when the trainer enters Idle.
 */
namespace Florvane.Game;

public sealed class PlayerIdle : ToviStateBehaviour<PlayerState, Player>
{
    public override PlayerState KEY => PlayerState.Idle;

    public override void OnEnterState() => Owner.AnimationPlayer.Play(Owner.idle);
}
