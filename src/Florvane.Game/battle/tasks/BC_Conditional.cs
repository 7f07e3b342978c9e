/*
 * Turns yes-or-no questions about the current battle into behavior tree tasks. Each sealed class
 * hands its question to the base constructor, and the base asks it afresh on every update.
 */
namespace Florvane.Game;

/// <summary>A question about the battle.</summary>
public abstract class BC_Conditional(Func<Battle, bool> holds) : BehaviorTask
{
    protected override TaskResult OnUpdate() => SuccessIf(holds(Gameplay.Instance.Battle));
}

public sealed class BC_PlayerExistPet() : BC_Conditional(battle => battle.IsPlayerExistPets);

public sealed class BC_EnemyExistPet() : BC_Conditional(battle => battle.IsEnemyExistPet);

public sealed class BC_IsPlayerPetDead() : BC_Conditional(battle => battle.playerFighter.IsDead);

public sealed class BC_IsEnemyPetDead() : BC_Conditional(battle => battle.enemyFighter.IsDead);

/// <summary>
/// Strictly less: with ReviePetNumber at 1, a count of 0 succeeds and a count of 1 fails.
/// </summary>
public sealed class BC_RevieExistCount() : BC_Conditional(battle => battle.ReviedPetCount < GameSetting.Instance.ReviePetNumber);
