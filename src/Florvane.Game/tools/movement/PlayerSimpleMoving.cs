/*
 * Gives PointerRunner its idle and run animations, finding the current model at each call so that
 * a changed skin is followed.
 */
namespace Florvane.Game;

/// <summary>Runs a trainer.</summary>
public sealed class PlayerSimpleMoving : PointerRunner
{
    PlayerModel Model => Node.GetInChildren<PlayerSkinController>().CurrentModel;

    public override void PlayIdle() => Model.AnimationPlayer.Play(Model.idle);

    public override void PlayerRun() => Model.AnimationPlayer.Play(Model.run);
}
