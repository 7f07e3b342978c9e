namespace Florvane.Game;

/// <summary>What a finished run has earned, and how much of it is still owed. A pause or a quit credits what is owed at once.</summary>
public sealed class RunReward
{
    readonly ItemBlock materials;
    readonly ItemBlock paidMaterials = ItemBlock.CreateDefaultBlock();
    PendingCredit promise;
    int paidCoins;

    public RunReward(int level)
    {
        float valueRate = DataManager.Instance.GetRateMaterialAtLevel(level);
        Coins = DataManager.Instance.GetWinRunRewardConfig(level).reward_dola;
        materials = ValueMaterial(PlayerRun.collectCandy, PlayerRun.colletMushroom, PlayerRun.collectEgg, valueRate);
        promise = Profile.Instance.Promise(CreditWhatIsOwed);
    }

    public int Coins { get; private set; }

    public int this[ItemType type] => materials.GetItemCount(type);

    public void Double()
    {
        Coins = Purse.Add(Coins, Coins);
        foreach (var type in materials.items) materials.AddItem(type, this[type]);
        if (promise.IsSettled) promise = Profile.Instance.Promise(CreditWhatIsOwed);
    }

    /// <summary>Hands the owed materials over to <paramref name="pay"/>, which answers for them from then on.</summary>
    public void PayMaterials(Action<ItemType, int> pay)
    {
        foreach (var type in (ItemType[])[ItemType.Candy, ItemType.Egg, ItemType.Mushroom])
        {
            int owed = this[type] - paidMaterials.GetItemCount(type);
            paidMaterials.AddItem(type, owed);
            if (owed > 0) pay(type, owed);
        }
    }

    /// <summary>Hands the owed coins over to the caller.</summary>
    public int TakeCoins()
    {
        int owed = Coins - paidCoins;
        paidCoins = Coins;
        return owed;
    }

    /// <summary>Credits all that is still owed.</summary>
    public void Settle() => promise.Settle();

    static ItemBlock ValueMaterial(int candy, int mushroom, int egg, float valueRate) =>
        ItemBlock.Of(Maths.Round(candy * valueRate), Maths.Round(mushroom * valueRate), Maths.Round(egg * valueRate));

    void CreditWhatIsOwed()
    {
        PayMaterials(GameplayUI.Instance.AddItem);
        Profile.Instance.EarnCoins(TakeCoins());
    }
}
