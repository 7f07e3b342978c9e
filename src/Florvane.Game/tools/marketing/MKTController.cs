namespace Florvane.Game;

/// <summary>Unlocks everything, fills the currencies and keeps the banner away.</summary>
public sealed class MKTController : Component
{
    const int Materials = 9999, BannerHidings = 5;

    public void UnlockAllCharacter() => Giveaways.UnlockEverySkin();

    public void UnlockAllPets() => Giveaways.UnlockEveryPet();

    public void FullCoinAndItems()
    {
        Profile.Instance.CoinAmount = Giveaways.Coins;
        foreach (var type in Enum.GetValues<ItemType>()) Profile.Instance.UserData.CurrentBlock.AddItem(type, Materials);
        GameplayUI.Instance.ItemStackDisplay.DisplayPlayerItem();
    }

    protected override void OnStart() => StartRoutine(Prepare());

    IEnumerable<Wait> Prepare()
    {
        UnlockAllCharacter();
        UnlockAllPets();
        StartRoutine(HideBanner());
        yield return Wait.Seconds(0.1f);
        GameplayUI.Instance.OnMenuStart();
        FullCoinAndItems();
    }

    // The banner may still be loading, and would show itself when it arrives.
    static IEnumerable<Wait> HideBanner()
    {
        for (int i = 0; i < BannerHidings; i++)
        {
            Ads.Instance.HideBanner();
            yield return Wait.Seconds(1);
        }
    }
}
