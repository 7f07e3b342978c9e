namespace Florvane.Game;

/// <summary>The last step of a battle. It never finishes: the way back to the island switches the tree off.</summary>
public abstract class BC_Ending(bool isWin) : BC_Action
{
    const float CurtainCallSeconds = 2;

    protected abstract IEnumerable<Wait> ActOut();

    /// <summary>Runs once the trainers have had their moment.</summary>
    protected abstract void MoveOn();

    protected override void OnStart()
    {
        Battle.UIBattleCanvasGroup.Alpha = 1;
        Hud.UIEnemyPetList.Node.Hide();
        View(WhichCamera.Battle_Win);
        Log.Error(isWin ? "You Win!" : "You Lose!");
        Tweens.Delay(CurtainCallSeconds, MoveOn).OwnedBy(Tree);
        StartRoutine(ActOut());

        var (playerHp, enemyHp, trainer) = (Battle.GetRemainingHp(true), Battle.GetRemainingHp(false), Gameplay.Instance.CurrentEnemy);
        if (Battle.IsCatchPet) Analytic.LogBattleCatchPet(isWin, playerHp, enemyHp, Battle.CatchPetName);
        else Analytic.LogBattlePVP(isWin, trainer.RewardAmount, playerHp, enemyHp, trainer.DuelName);
    }

    protected override TaskResult OnUpdate() => TaskResult.Running;

    protected override void OnEnd()
    {
        Tweens.Kill(Tree);
        VolumeController.VignetteFadeOut();
    }
}
