namespace Florvane.Game;

/// <summary>Walking the catch island with its own camera and music. Catch battles themselves run in <see cref="GameplayBattle"/>.</summary>
public sealed class GameplayCatchPet : ToviStateBehaviour<GameplayState, Gameplay>
{
    public override GameplayState KEY => GameplayState.CatchPet;

    public override void OnEnterState()
    {
        CameraController.Instance.ActiveCamera(WhichCamera.Run_PetLand);
        Player.Instance.ChangeState(PlayerState.Upgrade);
        Gameplay.Instance.MusicManager.GoIsPetLand();
    }
}
