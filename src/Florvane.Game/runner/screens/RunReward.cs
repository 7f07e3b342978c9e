namespace Florvane.Game;

/// <summary>What a finished run has earned and has not been paid yet. Whatever is still owed at quit is credited then.</summary>
public sealed class RunReward
{
    static readonly ItemType[] PayOrder = [ItemType.Candy, ItemType.Egg, ItemType.Mushroom];

    readonly Dictionary<ItemType, int> materials;
    readonly PendingCredit remainder;

    public RunReward(int level)
    {
        float rate = DataManager.Instance.GetRateMaterialAtLevel(level);
        Coins = DataManager.Instance.GetWinRunRewardConfig(level).reward_dola;
        materials = new()
        {
            [ItemType.Candy] = Maths.Round(PlayerRun.collectCandy * rate),
            [ItemType.Mushroom] = Maths.Round(PlayerRun.colletMushroom * rate),
            [ItemType.Egg] = Maths.Round(PlayerRun.collectEgg * rate),
        };
        remainder = Profile.Instance.Promise(() =>
        {
            PayMaterials(Profile.Instance.UserData.CurrentBlock.AddItem);
            Profile.Instance.CoinAmount += TakeCoins();
        });
    }

    public int Coins { get; private set; }

    public int this[ItemType type] => materials[type];

    public void Double()
    {
        Coins *= 2;
        foreach (var type in PayOrder) materials[type] *= 2;
    }

    /// <summary>Hands the materials over to <paramref name="pay"/>, which answers for them from then on.</summary>
    public void PayMaterials(Action<ItemType, int> pay)
    {
        foreach (var type in PayOrder)
            if (materials.Remove(type, out int amount) && amount > 0) pay(type, amount);
    }

    /// <summary>Hands the coins over to the caller.</summary>
    public int TakeCoins()
    {
        int coins = Coins;
        Coins = 0;
        return coins;
    }

    /// <summary>Credits all that has not been handed over.</summary>
    public void Settle() => remainder.Settle();
}
