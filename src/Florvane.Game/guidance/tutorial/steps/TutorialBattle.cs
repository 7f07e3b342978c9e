/*
 * Guides the player to the duel gate once the pet upgrade step is done. The arrow leads there
 * until the gate's area fills, and the step completes when the win popup reports the first reward.
 * OnStart subscribes to both events and StopListening releases them.
 */
namespace Florvane.Game;

/// <summary>Go to the duel gate and claim a first win.</summary>
public sealed class TutorialBattle : TutorialStep
{
    const float ArrivedFill = 0.1f;

    bool hasArrived;

    public required Node battleArrowPoint { get; init; }
    public required InteractArea battleInteractArea { get; init; }

    public override TutorialType Type => TutorialType.GoBattle;
    public override bool IsComplete { get => Saved.IsTutorialBattleComplete; set => Saved.IsTutorialBattleComplete = value; }

    public override bool CanEnterTutorial() => Saved.IsTutorialUpgradePet;

    public override void OnStart()
    {
        base.OnStart();
        UIBattleWinPopup.OnFirstRewardComplete += DOComplete;
        battleInteractArea.OnFillDone += Arrive;
        hasArrived = false;
        PointAt(battleArrowPoint, shown: true);
        NextButton.Hide();
    }

    // Until the gate has filled, a player who steps off it is shown the way again.
    public override void OnUpdate()
    {
        // A fill of 0.05 still shows the way, while 0.1 hides it; after Arrive the arrow stays off
        // even if the fill drops.
        if (!hasArrived) PointAt(battleArrowPoint, shown: battleInteractArea.FillRate < ArrivedFill);
    }

    public override void OnEnd()
    {
        base.OnEnd();
        PointAt(battleArrowPoint, shown: false);
        StopListening();
    }

    protected override void OnCreate() => battleArrowPoint.Hide();

    /// <summary>
    /// Runs from OnEnd and again on destruction; removing a handler that is no longer attached does
    /// nothing.
    /// </summary>
    protected override void StopListening()
    {
        UIBattleWinPopup.OnFirstRewardComplete -= DOComplete;
        battleInteractArea.OnFillDone -= Arrive;
    }

    void Arrive()
    {
        hasArrived = true;
        PointAt(battleArrowPoint, shown: false);
        UITutorialInfo.Node.Hide();
    }
}
