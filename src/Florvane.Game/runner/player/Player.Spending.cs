namespace Florvane.Game;

public sealed partial class Player
{
    const float DroppedItemLifetime = 3, DropImpulse = 3, DropSpin = 3;

    double lastSpentTime = double.NegativeInfinity;

    /// <summary>A paid coin has landed.</summary>
    public static event Action? OnCoinSpendComplete;

    public required FloatingNumber dropText { get; init; }

    /// <summary>Pays at once and throws a coin to the receiver; false when the purse is empty or the last payment too recent.</summary>
    public bool TrySpentCoin(int coinNumber, out int spentCoin, Node receiveItemPoint, Action? complete)
    {
        spentCoin = Math.Clamp(Profile.Instance.CoinAmount, 0, coinNumber);
        if (spentCoin <= 0 || Time.Now - lastSpentTime < ItemStack.spawnRate || !Profile.Instance.TrySpendCoins(spentCoin)) return false;
        lastSpentTime = Time.Now;

        var coin = ToviPoolManager.SpawnObject("CoinMovingItem");
        (coin.Position, coin.LocalScale) = (itemStack.Node.Position + Vector3.Down, new(0.1f));
        coin.ScaleTo(1, 1);
        ItemStack.Tumble(coin);
        coin.JumpTo(receiveItemPoint.Position + Rng.InsideUnitSphere, power: 1.65f, jumps: 1, 0.8f).Eased(Ease.InCubic).OnComplete(() =>
        {
            ToviPoolManager.DeSpawnObject(coin);
            complete?.Invoke();
            OnCoinSpendComplete?.Invoke();
            SoundManager.Instance.CollectItem();
        });
        return true;
    }

    /// <summary>Knocks one of each carried material out of the pack.</summary>
    public void HitLoseItem()
    {
        int dropped = ForceItem(ItemType.Candy) + ForceItem(ItemType.Egg) + ForceItem(ItemType.Mushroom);
        if (dropped > 0) dropText.Spawn(itemStack.Node.Position, dropped);
    }

    /// <summary>Drops one item of a type, if any is carried, and says how many fell.</summary>
    public int ForceItem(ItemType type)
    {
        if (!itemStack.block.MinusItem(type, 1)) return 0;
        GameplayUI.Instance.ItemStackDisplay.Refresh(type);

        var item = itemStack.TakeOut(type);
        item.Node.GrowIn(0.2f, to: 0.8f);
        item.Rib.IsKinematic = false;
        item.Rib.AddImpulse((Vector3.Up - Node.Forward + Rng.OnUnitSphere).Normalized * DropImpulse);
        item.Rib.AngularVelocity = Rng.InsideUnitSphere * DropSpin;
        ToviPoolManager.DeSpawnObject(item.Node, DroppedItemLifetime);
        return 1;
    }
}
