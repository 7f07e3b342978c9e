namespace Florvane.Game;

/// <summary>The enemy rolls its multiplier and attacks, or spends its turn thawing.</summary>
public sealed class BC_EnemyAttack : BC_Routine
{
    const float SpecialChance = 0.25f, SpecialMultiplier = 3.5f;

    static ReadOnlySpan<float> mutilDamageList => [1.5f, 1.8f, 3];

    /// <summary>The multiplier at <paramref name="roll"/> (0 to 1) of the distribution that three percentages make.</summary>
    public static float MultiplierAt(float roll, float x1_5Percent, float x1_8Percent, float x3Percent)
    {
        float total = x1_5Percent + x1_8Percent + x3Percent, place = roll * total;
        return mutilDamageList[total <= 0 || place < x1_5Percent ? 0 : place < x1_5Percent + x1_8Percent ? 1 : 2];
    }

    protected override IEnumerable<Wait> Run()
    {
        var (fighter, target) = (Battle.enemyFighter, Battle.playerFighter);
        if (fighter.isIceFrezze)
        {
            fighter.BreakIceFrezzeSkill();
            yield return Wait.While(() => fighter.isIceFrezze);
            yield break;
        }

        (fighter.XDamage, bool special) = Roll();
        yield return Wait.For(special ? fighter.SpecialAttack(target) : fighter.IE_NormalAttack(target));
    }

    static (float Multiplier, bool Special) Roll()
    {
        // Until the player has won once, the enemy only ever makes its weakest attack.
        if (!Profile.Instance.UserData.IsTutorialBattleComplete) return (mutilDamageList[0], false);
        if (Rng.Value < SpecialChance) return (SpecialMultiplier, true);
        return (MultiplierAt(Rng.Value, Battle.X1_5DamagePercentEnemy, Battle.X1_8DamagePercentEnemy, Battle.X3DamagePercentEnemy), false);
    }
}
