/*
 * Has the player pay for the battle building, after the pet upgrade and with coins in hand.
 */
namespace Florvane.Game;

public sealed class TutorialBuildBattle : TutorialBuildingBase
{
    public override TutorialType Type => TutorialType.BuildBattle;
    public override bool IsComplete { get => Saved.IsTutorialBuildBattleComplete; set => Saved.IsTutorialBuildBattleComplete = value; }

    public override bool CanEnterTutorial() => Saved.IsTutorialUpgradePet && Saved.CoinAmount > 0;

    public override void OnUpdate()
    {
        base.OnUpdate();
        // With no coins left the player cannot pay on, so the day may be ended.
        NextButton.Active = Saved.CoinAmount <= 0 && !Gameplay.Instance.IsLevelTutorial();
    }
}
