/*
 * Entering creates the egg manager, subscribes to its static event and replaces the menu UI with
 * the picking tutorial. When the event fires, a routine on the owner runs the pet to the stored
 * position, turns it like the player, switches the camera and changes to the menu state. petMoving
 * links that routine to OnUpdate, which turns the pet only during the run.
 */
namespace Florvane.Game;

/// <summary>A first launch: the player picks an egg, and the pet that hatches runs over to them.</summary>
public sealed class GameplayUnlockDefaultPet : ToviStateBehaviour<GameplayState, Gameplay>
{
    const float TurnSpeed = 50;

    Vector3 petPosition;
    bool petMoving;

    public override GameplayState KEY => GameplayState.UnlockDefaultPet;

    Pet pet => Owner.Player.Pet;

    public override void OnEnterState()
    {
        petPosition = Owner.Player.PetPosition;
        Owner.CreateEggManager();
        EggManager.OnUnlockPetDone += EggManager_OnUnlockPetDone;
        GameplayUI.Instance.UITutorialPickPet.Show();
        GameplayUI.Instance.levelText.Node.Hide();
        GameplayUI.Instance.HideMenuUI();
        Owner.FogManager.PickPetFog();
        Owner.MusicManager.Play(Owner.MusicManager.upgradeClip2);
        petMoving = false;
        Owner.EnteredUnlockPetState = true;
    }

    public override void OnUpdate()
    {
        if (petMoving) ToviUtils.Turn(pet.Node, petPosition, TurnSpeed);
    }

    public override void OnExitState()
    {
        // The event is static, so a handler left on it would also answer for a later egg manager.
        EggManager.OnUnlockPetDone -= EggManager_OnUnlockPetDone;
        Owner.EggManager.Node.Destroy();
        GameplayUI.Instance.ShowMenuUI();
    }

    void EggManager_OnUnlockPetDone()
    {
        Owner.StartRoutine(IE_PetToPoint());
        Profile.Instance.SaveTopStrongPets();
    }

    IEnumerable<Wait> IE_PetToPoint()
    {
        yield return Wait.Seconds(0.8f);
        petMoving = true;
        pet.PlayAnimationRunToPlayerAfterUnlock();
        // Only X and Z come from the target: a pet at height 0.3 stays at 0.3.
        yield return pet.Node.MoveTo(petPosition with { Y = pet.Node.Position.Y }, 1).Eased(Ease.Linear);
        petMoving = false;
        pet.PlayAnimationIdle();
        yield return pet.Node.RotateTo(Owner.Player.Node.Rotation, 0.5f);
        yield return Wait.Seconds(0.2f);
        // This must come before ChangeState, because leaving the state destroys the egg manager's
        // node.
        Owner.EggManager.DisableCamera();
        CameraController.Instance.ActiveCamera(WhichCamera.Run_Menu);
        yield return Wait.Seconds(1);
        Owner.ChangeState(GameplayState.Menu);
    }
}
