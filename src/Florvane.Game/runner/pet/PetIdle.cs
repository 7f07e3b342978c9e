/*
 * Starts the companion's idle animation on entering the Idle state.
 */
namespace Florvane.Game;

public sealed class PetIdle : ToviStateBehaviour<PetState, Pet>
{
    public override PetState KEY => PetState.Idle;

    public override void OnEnterState() => Owner.PlayAnimationIdle();
}
