namespace Florvane.Playtest;

/// <summary>Saved games to start a test or a tour from.</summary>
public static class Saves
{
    /// <summary>More coins than any site costs.</summary>
    public const int PaidInFull = 10_000;

    /// <summary>A player who is past the guide, on a day, with pets at the given levels; the first is the companion.</summary>
    public static UserData OnDay(int day, params (string Id, int Level)[] pets) => new()
    {
        Level = day,
        PlayNumber = 20,
        collectedPets = [.. pets.Select(pet => new PetStoreData { Name = pet.Id, Level = pet.Level })],
        isShowTutUpragde = false,
        isShowTutPvp = false,
        isShowTutBuild = false,
        isShowTutCatch = false,
    };

    public static UserData WithEverythingBuilt(this UserData save)
    {
        save.ReceiveCoinUnlockBattleLand = save.ReceiveCoinUnlockCatchPetLand = save.ReceiveCoinUnlockPetHouse = PaidInFull;
        save.ReceiveCoinUnlockTraderShop = save.ReceiveCoinUnlockChangeShop = PaidInFull;
        return save;
    }

    public static UserData PastTheBattleLessons(this UserData save)
    {
        save.IsTutorialBattleComplete = save.FirstAttackFirst = save.SecondUIChoicePetOpen = true;
        return save;
    }

    /// <summary>A host whose store holds the save, and the answer to the consent form. Loading fills in the pets' costs.</summary>
    public static Host Holding(this Host host, UserData save)
    {
        host.Preferences.SetString(Profile.saveKey, UserDataJson.Write(save));
        host.Preferences.SetString(ConsentManager.ConsentStringKey, "1~");
        return host;
    }
}
