namespace Florvane.Game;

/// <summary>The members' names are the keys of the saved view counts.</summary>
public enum HintLocalType
{
    UpgradePet,
    CatchPet,
    Shop,
    ChangeShop,
    HactchingIntro,
}
