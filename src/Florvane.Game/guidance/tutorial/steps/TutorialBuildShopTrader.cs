/*
 * Has the player pay for the trader's shop from level 3, after the first battle.
 */
namespace Florvane.Game;

public sealed class TutorialBuildShopTrader : TutorialBuildingBase
{
    public override TutorialType Type => TutorialType.BuildShopTrader;
    public override bool IsComplete { get => Saved.IsTutorialShopTraderComplete; set => Saved.IsTutorialShopTraderComplete = value; }

    public override bool CanEnterTutorial() => !ShopDollarBuilding.IsStaticUnlocked && Saved.IsTutorialBattleComplete && Saved.Level > 2;

    public override void OnStart()
    {
        base.OnStart();
        NextButton.Hide();
    }

    public override void OnEnd()
    {
        base.OnEnd();
        // Gives back the button hidden at the start, except on a tutorial level.
        OfferNextDay();
    }
}
