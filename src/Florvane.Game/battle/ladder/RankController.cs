namespace Florvane.Game;

/// <summary>The ladder of trainers. Each win is a step up; past the top it starts again.</summary>
public sealed class RankController : Component
{
    PendingCredit? earnedStep;

    /// <summary>In the order in which they are fought.</summary>
    public required IReadOnlyList<RankHero> heros { get; init; }
    public required Node arenaPoint { get; init; }
    public required DuelGate duelGate { get; init; }
    public int currentEnemyIndex { get; private set; }

    public void Init(int enemyIndex)
    {
        var rows = DataManager.Instance.enemyDataList;
        int count = Math.Min(rows.Count, heros.Count);
        currentEnemyIndex = enemyIndex % count;
        for (int i = 0; i < count; i++)
        {
            heros[i].Node.Name = $"{rows[i].DuelName} {i + 1}";
            heros[i].SetSkin(rows[i].ModelID);
            heros[i].SetState(i < currentEnemyIndex ? DuelState.Passed : i == currentEnemyIndex ? DuelState.Current : DuelState.Future);
        }

        duelGate.SetData(rows[currentEnemyIndex]);
        duelGate.Node.Position = arenaPoint.Position;
    }

    public void Refresh() => Init(Profile.Instance.UserData.EnemyIndex);

    /// <summary>Shows the ladder as a new player sees it.</summary>
    public void BakeView()
    {
        Log.Info("Bake View");
        Init(0);
    }

    /// <summary>A battle was won. The step is taken on the way back to the island, or when the game quits first.</summary>
    public PendingCredit PromiseStep() => earnedStep ??= Profile.Instance.Promise(() =>
    {
        Purse.CountUp(ref Profile.Instance.UserData.EnemyIndex);
        Profile.Instance.SaveTopStrongPets();
    });

    protected override void OnCreate()
    {
        Refresh();
        TeleportManager.OnPlayerGoOutBattle += OnBattleLeft;
    }

    protected override void OnDestroy() => TeleportManager.OnPlayerGoOutBattle -= OnBattleLeft;

    void OnBattleLeft(bool isWin)
    {
        if (!isWin)
        {
            bool wasOutnumbered = Gameplay.Instance.Battle.Enemy.RemaingPetNumber > 1;
            Gameplay.Instance.HintLocaltionManager.CheckShowHint(wasOutnumbered ? HintLocalType.CatchPet : HintLocalType.UpgradePet);
            return;
        }

        PromiseStep().Settle();
        earnedStep = null;
        Refresh();
    }
}
