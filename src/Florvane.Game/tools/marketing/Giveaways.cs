namespace Florvane.Game;

/// <summary>What the tools hand out for nothing. They only ever run on a scratch profile.</summary>
static class Giveaways
{
    public const int Coins = 9999;

    public static void UnlockEverySkin()
    {
        foreach (var row in DataManager.Instance.playerDataList) Profile.Instance.UnlockSkin(row.SkinId);
    }

    public static void UnlockEveryPet()
    {
        foreach (var pet in PetDataManager.Instance.Pets) Profile.Instance.UnlockPet(pet.Name);
    }
}
