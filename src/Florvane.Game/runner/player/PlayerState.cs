/*
 * Keys by which the trainer's state machine selects its current state.
 */
namespace Florvane.Game;

public enum PlayerState
{
    Idle,
    Runing,
    Jumping,
    Upgrade,
    InPetIsLand,
    InBattle,
    StartEnterUpgradeLand,
    Fly,
    MiniBattle,
    RunDead,
}
