/*
 * Turns and moves the companion straight toward the house on each update, then hands over to
 * InPlacePetHouse, whose entry registers it with the house.
 */
namespace Florvane.Game;

/// <summary>Trotting home after a won run.</summary>
public sealed class PetMovingToPetHouse : ToviStateBehaviour<PetState, Pet>
{
    const float Speed = 8, TurnSpeed = 20, Arrived = 0.1f;

    public override PetState KEY => PetState.MovingPathToPetHouse;

    public override void OnEnterState() => Owner.PlayAnimationRun();

    public override void OnUpdate()
    {
        var (pet, house) = (Owner.Node, Gameplay.Instance.PetupgradeHouse.Position);
        pet.Rotation = Maths.Lerp(pet.Rotation, Quaternion.LookRotation(house - pet.Position), TurnSpeed * Time.Delta);
        pet.Position = Maths.MoveTowards(pet.Position, house, Speed * Time.Delta);
        // The step is capped at 8 units a second, about 0.13 in a frame at 60 fps.
        if (Vector3.Distance(pet.Position, house) < Arrived) Owner.ChangeState(PetState.InPlacePetHouse);
    }
}
