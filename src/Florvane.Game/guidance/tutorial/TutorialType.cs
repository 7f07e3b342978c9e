/*
 * Keys by which TutorialManager registers, finds and starts its steps.
 */
namespace Florvane.Game;

public enum TutorialType
{
    BuildPetHouse,
    ClickNextButton,
    BuildBattle,
    GoBattle,
    BuildShopTrader,
    BuildShopChange,
    BuildLandPet,
    CatchAPet,
    ChangePet,
    UpgradePet,
}
