namespace Florvane.Content;

/// <summary>The whole game, with something added.</summary>
static class GameVariants
{
    /// <summary>Builds the gameplay scene for a player who has one pet: with none, it would open on the egg pick.</summary>
    public static void BuildPastEggPick()
    {
        Profile.Instance.UnlockPet(PetFigures.Ids[0]);
        GameplayScene.Recipe.Build();
    }

    /// <summary>Marketing mode, with everything unlocked from the start.</summary>
    public static void Trailer()
    {
        GameSetting.Instance.IsMaketingMode = true;
        BuildPastEggPick();
        new Node("Trailer").Add(new MKTController());
    }

    /// <summary>The rewards and pickups that no day of the game uses.</summary>
    public static void RunExtras()
    {
        Profile.Instance.UserData.CurrentBlock = ItemBlock.Of(30, 30, 30);
        BuildPastEggPick();
        var keys = KeyCard.Build("");
        keys.Node.Add(new DelayAction { duration = 0.1f }).OnAction += MakeRoom;
        var pack = keys.Screen.MenuButton("Pack", Icons.Bundle, "claim", Palette.Pink).InLeftToolbar(2);
        pack.Node.Add(new ItemPack { itemBlock = ItemBlock.Of(5, 5, 5), claimButton = pack });
        keys.Add(Key.D1, "key_fly_materials", () => GameplayUI.Instance.UIItemCollect.Collect(ItemType.Candy, 23, itemValue: 5, null))
            .Add(Key.D2, "key_fly_coins", () => keys.StartRoutine(GameplayUI.Instance.UICoinCollect.IE_Collect(8, coinValue: 5, null)))
            .Add(Key.D3, "key_count_coins", () => keys.StartRoutine(NumberCounter.Create(50, 1.5f, 5).IE_Counter(Pay, null)))
            .Add(Key.D4, "key_drop_materials", () => Player.Instance.HitLoseItem())
            .Add(Key.D5, "key_fetch_material", Fetch)
            .Add(Key.D6, "key_show_pickup", LayShowPickup)
            .Add(Key.D7, "key_spend_materials", () => Player.Instance.itemStack.TrySpent(new PetsMouth(), maxSpentNumber: 3));
    }

    // The keys are listed where the menu has its hint, and the materials are shown only on the run.
    static void MakeRoom()
    {
        GameplayUI.Instance.UIHandRunTutotrial.Hide();
        UITransitionManager.Instance.FadeInItems();
    }

    static void Pay(int coins)
    {
        Profile.Instance.EarnCoins(coins);
        Player.Instance.CollectMaterialPop.ShowCollectDollar(coins);
    }

    static void Fetch()
    {
        var item = NearPlayer(PickupTemplates.Of(ItemType.Egg), new(2, 0, 8)).Get<Item>();
        item.DisalbeCollision();
        Player.Instance.itemStack.FlyCollect(item);
        Player.Instance.CollectMaterialPop.ShowCollectMaterial(1, item.Type);
        Tweens.Delay(1, GameplayUI.Instance.ItemStackDisplay.DisplayPlayerItem);
        item.Node.Destroy(1);
    }

    static void LayShowPickup() => NearPlayer(PickupTemplates.ShowPickup, Vector3.Up * 8).Get<CoinItem>().MovingToPlayerNow();

    static Node NearPlayer(Template thing, Vector3 offset) =>
        thing.Instantiate(Player.Instance.Node.Position + offset, Quaternion.Identity);

    sealed class PetsMouth : IItemReceive
    {
        public Node ReceiveItemPoint => Player.Instance.Pet.Node;

        public bool CanRevieItem(ItemType type, int maxSpentNumber, out int number) => (number = maxSpentNumber) > 0;

        public void StartSpentItem(ItemType type, int number) => GameplayUI.Instance.ItemStackDisplay.Refresh(type);

        public void ReceiveItem(ItemType type, int number) =>
            TradeText.Show(ReceiveItemPoint.Position + new Vector3(0, (int)type * 0.9f, 1), type, number);
    }
}
