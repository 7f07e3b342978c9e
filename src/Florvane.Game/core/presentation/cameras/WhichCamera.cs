/*
 * Names the views that a CameraID can stand for; the values follow the order, so a name put in
 * between shifts those after it.
 */
namespace Florvane.Game;

public enum WhichCamera
{
    Battle_View,
    Battle_Player,
    Battle_Enemy,
    Battle_PlayerAttack,
    Battle_EnemyAttack,
    Battle_Win,
    Battle_Lose,
    Battle_EnemySelectPet,
    Run_Menu,
    Run_Running,
    Run_PassBridge,
    RunAndUpgrade,
    Run_PetLand,
    Jump,
    Battle_PlayerPickPet,
    Battle_EnemyPickPet,
    StartBattle,
}
