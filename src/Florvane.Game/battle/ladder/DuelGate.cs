/*
 * Keeps a battle gate up to date: each frame OnFrame shows the rest still left, or hides the timer
 * group, by way of CheckTime. RankController.Init places the gate and hands the current opponent
 * to SetData. A full interact area calls GoBattle. The rest is counted from
 * UserData.LastTimeBattle, which ResetBlockTime sets to the present second.
 */
namespace Florvane.Game;

/// <summary>Where the current opponent waits on the island. Standing before it opens the versus screen.</summary>
public sealed class DuelGate : Component
{
    public required EnemySkin enemySkin { get; init; }
    public required Text timeText { get; init; }
    public required InteractArea interactArea { get; init; }
    public required Node timeGroup { get; init; }

    static Node NextLevelButton => GameplayUI.Instance.nextLevelButton.Node;

    /// <summary>
    /// Built on first use, because a field initializer could not read timeText.
    /// </summary>
    Cooldown Cooldown => field ??= new(timeText);

    /// <summary>The rest that is left after the last trainer battle. The first two days have none.</summary>
    public static TimeSpan GetCatchTimeOut() =>
        Gameplay.Instance.IsLevelTutorial() ? TimeSpan.Zero : Cooldown.Since(ref Profile.Instance.UserData.LastTimeBattle);

    public static void ResetBlockTime() => Profile.Instance.UserData.LastTimeBattle = ToviUtils.GetNowTimeSecond();

    public void GoBattle() => GameplayUI.Instance.VsLoadingBattle.Show();

    public void SetData(EnemyData enemyData)
    {
        enemySkin.ActiveModel(enemyData.ModelID);
        enemySkin.PlayAnimationIdle();
    }

    public void CheckTime() => timeGroup.Active = Cooldown.Show(GetCatchTimeOut());

    public void RestFillArea() => interactArea.ResetFill(0);

    protected override void OnCreate()
    {
        timeGroup.Hide();
        interactArea.OnFillDone += GoBattle;
        interactArea.OnPlayerEnter += () => NextLevelButton.Hide();
        interactArea.OnPlayerExit += () =>
        {
            // Leaving normally undoes the hide made on entry, but not once a battle has begun or
            // while the tutorial lasts.
            if (Gameplay.Instance.CurrentState != GameplayState.Battle && !Gameplay.Instance.IsLevelTutorial()) NextLevelButton.Show();
        };
    }

    protected override void OnFrame() => CheckTime();
}
