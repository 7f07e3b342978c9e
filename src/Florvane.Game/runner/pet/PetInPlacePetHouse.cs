namespace Florvane.Game;

/// <summary>Sitting in the pet house, waiting to be fed.</summary>
public sealed class PetInPlacePetHouse : ToviStateBehaviour<PetState, Pet>
{
    public override PetState KEY => PetState.InPlacePetHouse;

    public override void OnEnterState()
    {
        Owner.PlayAnimationIdle();
        Gameplay.Instance.PetupgradeHouse.SetPet(Owner);
        SoundManager.Instance.PlayOneShot("pet_enter_house");
    }
}
