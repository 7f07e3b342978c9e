namespace Florvane.Game;

/// <summary>The trainer's pack: the carried materials, and their flights in and out.</summary>
public sealed class ItemStack : Component
{
    const float SpendArc = 2.5f, TumblePeriod = 5, CollectArc = 3, CollectSpeed = 30;

    double lastSpentTime = double.NegativeInfinity;

    public event Action<ItemType>? OnItemCollect;
    public event Action<Item>? OnItemSpent;

    /// <summary>The least seconds between two payments.</summary>
    public static float spawnRate => GameSetting.Instance.SpentRate;

    public ItemBlock block => Profile.Instance.UserData.CurrentBlock;

    /// <summary>Spins a thrown thing until it is back in its pool.</summary>
    public static void Tumble(Node thing) => thing
        .RotateBy(new(Rng.Range(0f, 360f), Rng.Range(0f, 360f), Rng.Range(0f, 360f)), TumblePeriod)
        .Looped(-1, LoopType.Incremental);

    /// <summary>Takes a pickup off the track, without adding it to what is carried.</summary>
    public void Collect(Item item)
    {
        OnItemCollect?.Invoke(item.Type);
        ToviPoolManager.DeSpawnObject(item.Node);
    }

    public void Collect(ItemType itemType, int number)
    {
        block.AddItem(itemType, number);
        OnItemCollect?.Invoke(itemType);
    }

    public void FlyCollect(Item item)
    {
        item.Node.SetParent(Node);
        item.Node.JumpLocalTo(Vector3.Zero, CollectArc, 1, item.Node.LocalPosition.Length() / CollectSpeed).OnComplete(() =>
        {
            item.Node.Hide();
            block.AddItem(item.Type, 1);
        });
    }

    /// <summary>Throws a chunk, which the house has already taken from the block, into the pet house.</summary>
    public IEnumerable<Wait> IE_Spent(PetupgradeHouse house, PetupgradeHouse.ItemSpentData data, Action? complete)
    {
        var item = TakeOut(data.Type);
        OnItemSpent?.Invoke(item);
        item.Node.GrowIn(0.5f, to: 0.65f).Eased(Ease.OutBounce);
        yield return Throw(item, house.receiveItemPoint.Position + Rng.OnUnitSphere);
        ToviPoolManager.DeSpawnObject(item.Node);
        complete?.Invoke();
    }

    /// <summary>Throws one chunk of each material that the receiver wants, unless the last ones left too recently.</summary>
    public void TrySpent(IItemReceive itemReceive, int maxSpentNumber)
    {
        if (Time.Now - lastSpentTime < spawnRate) return;
        for (int slot = 0; slot < block.items.Length; slot++)
        {
            var type = block.items[slot];
            if (block.numbers[slot] <= 0 || !itemReceive.CanRevieItem(type, maxSpentNumber, out int wanted)) continue;
            int number = Math.Min(wanted, block.numbers[slot]);
            block.numbers[slot] -= number;
            lastSpentTime = Time.Now;

            var item = TakeOut(type);
            OnItemSpent?.Invoke(item);
            itemReceive.StartSpentItem(type, number);
            item.Node.GrowIn(0.2f);
            Throw(item, itemReceive.ReceiveItemPoint.Position + Rng.InsideUnitSphere * 0.5f).OnComplete(() =>
            {
                ToviPoolManager.DeSpawnObject(item.Node);
                itemReceive.ReceiveItem(type, number);
            });
        }
    }

    /// <summary>A pooled item at the pack, which nobody can pick up.</summary>
    internal Item TakeOut(ItemType type)
    {
        var item = ToviPoolManager.SpawnObject($"{type}").Get<Item>();
        item.DisalbeCollision();
        item.Node.Position = Node.Position;
        return item;
    }

    static Tween Throw(Item item, Vector3 to)
    {
        Tumble(item.Node);
        return item.Node.JumpTo(to, SpendArc, 1, GameSetting.Instance.SpentJumpDuration).Eased(Ease.InSine);
    }
}
