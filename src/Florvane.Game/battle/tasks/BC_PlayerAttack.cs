/*
 * Hands back the fighter's own attack routine, chosen by the AttackType that BC_PlayerPickAttack
 * stored on the player's fighter.
 */
namespace Florvane.Game;

/// <summary>Makes the attack that the player picked.</summary>
public sealed class BC_PlayerAttack : BC_Routine
{
    protected override IEnumerable<Wait> Run()
    {
        var (fighter, target) = (Battle.playerFighter, Battle.enemyFighter);
        return fighter.AttackType == AttackType.Special ? fighter.SpecialAttack(target) : fighter.IE_NormalAttack(target);
    }
}
