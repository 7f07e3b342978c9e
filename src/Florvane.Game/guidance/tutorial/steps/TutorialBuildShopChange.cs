/*
 * Has the player pay for the second shop, once the trader step is complete and while that shop is
 * still locked.
 */
namespace Florvane.Game;

public sealed class TutorialBuildShopChange : TutorialBuildingBase
{
    public override TutorialType Type => TutorialType.BuildShopChange;

    public override bool IsComplete
    {
        get => Saved.IsTutorialBuildShopChangeComplete;
        set => Saved.IsTutorialBuildShopChangeComplete = value;
    }

    public override bool CanEnterTutorial() => !ShopMaterialBuilding.IsStaticUnlocked && Saved.IsTutorialShopTraderComplete;
}
