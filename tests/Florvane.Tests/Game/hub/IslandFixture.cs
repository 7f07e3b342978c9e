namespace Florvane.Tests;

/// <summary>A player who has just run to the island, with a record of the analytics events since.</summary>
public abstract class IslandFixture : IDisposable
{
    protected GameDriver Game { get; private set; } = null!;
    protected IslandWalker Walker { get; private set; } = null!;
    protected List<string> Events { get; } = [];

    protected static GameplayUI Hud => GameplayUI.Instance;
    protected static UserData Save => Profile.Instance.UserData;
    protected static int[] Carried => Save.CurrentBlock.numbers;

    public void Dispose()
    {
        Game?.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static UserData OnDay(int day, params (string, int)[] pets)
    {
        var save = Saves.OnDay(day, pets.Length > 0 ? pets : [("Dragon", 1)]);
        save.EnemyIndex = 1;
        save.isBuyShopHinted = true;
        save.isChangeShopHinted = true;
        return save;
    }

    protected static UserData WithEverythingBuilt(UserData save)
    {
        const int Plenty = 10_000;
        save.ReceiveCoinUnlockBattleLand = save.ReceiveCoinUnlockCatchPetLand = save.ReceiveCoinUnlockPetHouse = Plenty;
        save.ReceiveCoinUnlockTraderShop = save.ReceiveCoinUnlockChangeShop = Plenty;
        return save;
    }

    /// <summary>Runs the day's track, and then swaps the haul for a known purse.</summary>
    protected void Arrive(UserData save, int coins = 0, ItemBlock? goods = null)
    {
        Game = GameDriver.Playing(save);
        Walker = new(Game);
        new RunPilot(Game, RunSkill.Careful).Play();
        Game.Until(() => Gameplay.Instance.PetupgradeHouse.interactArea.IsRunning);
        Profile.Instance.CoinAmount = coins;
        Save.CurrentBlock = goods ?? ItemBlock.CreateDefaultBlock();
        App.Service<LocalAnalytics>().Sent += (name, _) => Events.Add(name);
    }

    protected void Restart()
    {
        Game.Relaunch();
        Game.PassLoading();
    }
}
