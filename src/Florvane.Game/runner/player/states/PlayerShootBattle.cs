namespace Florvane.Game;

/// <summary>Standing by while the companion fights a boss on the track.</summary>
public sealed class PlayerShootBattle : ToviStateBehaviour<PlayerState, Player>
{
    public override PlayerState KEY => PlayerState.MiniBattle;

    public override void OnEnterState()
    {
        Owner.Agent.Velocity = Vector3.Zero;
        Owner.StartDrag();
        Owner.AnimationPlayer.Play(Owner.idle);
    }
}
