namespace Florvane.Game;

/// <summary>At the end of a round, a pet that can heal has its chance to.</summary>
public sealed class BC_HealthRestore : BC_Routine
{
    public bool isPlayer { get; init; }
    public float restoreTime { get; init; } = 2;

    protected override IEnumerable<Wait> Run()
    {
        var fighter = isPlayer ? Battle.playerFighter : Battle.enemyFighter;
        if (Rng.Value >= fighter.RestoreHealthRate) yield break;
        fighter.HealthRestore(Fighter.RESTORE_HEALTH_PERCENT);
        yield return Wait.RealSeconds(restoreTime);
    }
}
