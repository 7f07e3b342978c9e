namespace Florvane.Tests;

/// <summary>A player who has just run to the island. The record of events starts there.</summary>
public abstract class IslandFixture : GameFixture
{
    protected static int[] Carried => Save.CurrentBlock.numbers;

    protected static UserData OnDay(int day, params (string, int)[] pets)
    {
        var save = Saves.OnDay(day, pets.Length > 0 ? pets : [("Dragon", 1)]);
        save.EnemyIndex = 1;
        save.isBuyShopHinted = true;
        save.isChangeShopHinted = true;
        return save;
    }

    /// <summary>Runs the day's track, and then swaps the haul for a known purse.</summary>
    protected void Arrive(UserData save, int coins = 0, ItemBlock? goods = null)
    {
        Start(save);
        Run();
        Game.Until(() => Gameplay.Instance.PetupgradeHouse.interactArea.IsRunning);
        Profile.Instance.CoinAmount = coins;
        Save.CurrentBlock = goods ?? ItemBlock.CreateDefaultBlock();
        Events.Clear();
    }
}
