/*
 * Builds the two battle trees out of shared pieces: turns, pet entrances and a repeated round. A
 * round runs the player's attack, the check for a fallen enemy pet, the enemy's attack, the check
 * for a fallen player's pet, then both health restores. Each tree passes in only what follows an
 * enemy pet's fall and the last chance before losing.
 */
namespace Florvane.Content;

/// <summary>The course of a battle, as a behaviour tree for each kind.</summary>
static class BattleTrees
{
    public static BehaviorTask AgainstTrainer() => new Sequence(
        new BC_EnterMode(),
        new BC_StartBattle(),
        new BC_IntroEnemy(),
        PlayerSendsPet(),
        TrainerSendsPet(),
        Rounds(
            enemyPetFell: new Selector(new Sequence(new BC_EnemyExistPet(), TrainerSendsPet()), new BC_Win()),
            lastChance: new BC_OfferRematch()));

    /// <summary>
    /// The wild pet gets no intro and no thrown ball; it is only selected.
    /// </summary>
    public static BehaviorTask AgainstWildPet() => new Sequence(
        new BC_EnterMode(),
        new BC_StartBattle(),
        PlayerSendsPet(),
        new BC_EnemySelectPet(),
        Rounds(
            enemyPetFell: new Sequence(new BC_CollectPet(), new BC_Win()),
            lastChance: new Sequence(new BC_RevieExistCount(), new BC_ReviePet())));

    /// <summary>The endings never finish, so the rounds stop with them.</summary>
    static Repeater Rounds(BehaviorTask enemyPetFell, BehaviorTask lastChance) => new(new Sequence(
        Turn(Team.Player, WhichCamera.Battle_Player),
        new Succeeder(new Sequence(new BC_PlayerPickAttack(), new BC_PlayerAttack())),
        When(new BC_IsEnemyPetDead(), enemyPetFell),
        Turn(Team.Enemy, WhichCamera.Battle_Enemy),
        new BC_EnemyAttack(),
        When(new BC_IsPlayerPetDead(), new Selector(new Sequence(new BC_PlayerExistPet(), PlayerSendsPet()), lastChance, new BC_Lose())),
        new BC_HealthRestore { isPlayer = true, restoreTime = 1.2f },
        new BC_HealthRestore { isPlayer = false, restoreTime = 1.2f }));

    static Sequence PlayerSendsPet() => new(new BC_PlayerSelectPet(), new BC_PlayerThrowBall());

    static Sequence TrainerSendsPet() => new(new BC_EnemySelectPet(), new BC_EnemyThrowBall());

    static Sequence Turn(Team team, WhichCamera view) =>
        new(new BC_ActiveCamera { WhichCamera = view }, new BC_Turn { Team = team }, new BC_WaitCameraBlendComplete());

    /// <summary>
    /// A condition that fails is inverted to success, so the selector succeeds without running the
    /// second task and the round goes on. A condition that holds leaves the result to that task.
    /// </summary>
    static Selector When(BehaviorTask condition, BehaviorTask then) => new(new Inverter(condition), then);
}
