/*
 * Plays the idle and run mixer on entry, leaving its Parameter unchanged.
 */
namespace Florvane.Game;

public sealed class PlayerInPetIsLand : ToviStateBehaviour<PlayerState, Player>
{
    public override PlayerState KEY => PlayerState.InPetIsLand;

    public override void OnEnterState() => Owner.AnimationPlayer.Play(Owner.locomotion);
}
