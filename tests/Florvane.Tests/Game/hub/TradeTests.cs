/*
 * Trades at the island's stalls and boxes and checks goods, coins and sale events. A dollar stall
 * sells goods for coins, a material stall exchanges one material for another, and both offer a
 * video when the player cannot pay. The price is taken at the sale, but the goods fly for a while
 * before they count, so many tests walk on, open the shop or quit in between. Those that do not
 * quit wait for RewardAttractor.timeCollect before they count. Carried lists candy, mushrooms and
 * eggs in that order.
 */
namespace Florvane.Tests;

public sealed class TradeTests : IslandFixture
{
    static TradeItem Rate => GameSetting.Instance.BuyTraders[0];

    [Fact]
    public void The_market_sells_each_material_then_takes_the_last_coins_and_then_asks_for_a_video()
    {
        Arrive(OnDay(3).WithEverythingBuilt());
        // Three and a half lots' worth of coins: two lots go on candy and one on mushrooms, and
        // the last half price buys half a lot of eggs.
        Profile.Instance.CoinAmount = Rate.CoinNumber * 7 / 2;
        int lot = Rate.ResultNumber;
        int gift = DataManager.Instance.WatchVideoRewardItemAmountForOne;

        Walker.Trade(IslandWalker.Stall<DollarTrader>(ItemType.Candy), times: 2);
        Walker.Trade(IslandWalker.Stall<DollarTrader>(ItemType.Mushroom));
        Walker.Trade(IslandWalker.Stall<DollarTrader>(ItemType.Egg));
        Assert.Equal([2 * lot, lot, lot / 2, 0], [.. Carried, Save.CoinAmount]);

        Walker.Trade(IslandWalker.Stall<DollarTrader>(ItemType.Egg), watch: false);
        Walker.Trade(IslandWalker.Stall<DollarTrader>(ItemType.Candy), watch: true);
        Assert.Equal([2 * lot + gift, lot, lot / 2, 0], [.. Carried, Save.CoinAmount]);
        // Three full sales and the half one count, but neither the refused video nor the watched
        // one is a sale.
        Assert.Equal(4, Events.Count(name => name == "dola_out"));
    }

    [Fact]
    public void A_purse_too_small_to_buy_one_piece_keeps_its_coins_and_is_offered_a_video()
    {
        const int Coins = 2;
        Arrive(OnDay(3).WithEverythingBuilt(), coins: Coins);
        // Checks the test's own premise: if the rate changed so that two coins bought a piece,
        // this would fail first.
        Assert.Equal(0, Maths.Round(Rate.GetTradeRate() * Coins));
        var stall = IslandWalker.Stall<DollarTrader>(ItemType.Candy);

        Walker.Trade(stall, watch: false);
        Assert.Equal([0, Coins], [Carried[0], Save.CoinAmount]);

        Walker.Trade(stall, watch: true);
        Assert.Equal([DataManager.Instance.WatchVideoRewardItemAmountForOne, Coins], [Carried[0], Save.CoinAmount]);
        Assert.DoesNotContain("dola_out", Events);
    }

    /// <summary>
    /// In the first row candy and eggs tie at 40, and candy, the earlier, gives 15. In the second
    /// the 40 eggs do not count, being what is wanted, so all 7 mushrooms go. In the third there is
    /// nothing else to give, and the video adds 40 candy.
    /// </summary>
    [Theory]
    [InlineData(new[] { 40, 7, 40 }, ItemType.Mushroom, new[] { 25, 22, 40 })]
    [InlineData(new[] { 3, 7, 40 }, ItemType.Egg, new[] { 3, 0, 47 })]
    [InlineData(new[] { 5, 0, 0 }, ItemType.Candy, new[] { 45, 0, 0 })]
    public void The_exchange_takes_the_most_plentiful_other_material_or_a_video(int[] before, ItemType wanted, int[] after)
    {
        Arrive(OnDay(3).WithEverythingBuilt(), goods: ItemBlock.Of(before[0], before[1], before[2]));

        Walker.Trade(IslandWalker.Stall<MaterialTrader>(wanted), watch: true);

        Assert.Equal(after, Carried);
    }

    [Fact]
    public void One_price_buys_one_lot_however_quickly_the_player_goes_on_to_the_next_stall()
    {
        Arrive(OnDay(3).WithEverythingBuilt(), coins: Rate.CoinNumber);

        FillAndGoOn(IslandWalker.Stall<DollarTrader>(ItemType.Candy));
        // The purse held exactly one price, so this stall must find it empty even while the candy
        // is still in the air.
        Walker.Trade(IslandWalker.Stall<DollarTrader>(ItemType.Mushroom), watch: false);
        Game.Wait(RewardAttractor.timeCollect);

        Assert.Equal([Rate.ResultNumber, 0, 0, 0], [.. Carried, Save.CoinAmount]);
        Assert.Single(Events, "dola_out");
    }

    [Fact]
    public void An_exchange_never_makes_more_than_the_player_carried()
    {
        Arrive(OnDay(3).WithEverythingBuilt(), goods: ItemBlock.Of(20, 0, 0));
        int most = GameSetting.Instance.MaxTraderItemNumber;

        FillAndGoOn(IslandWalker.Stall<MaterialTrader>(ItemType.Egg));
        Walker.Trade(IslandWalker.Stall<MaterialTrader>(ItemType.Mushroom));
        Game.Wait(RewardAttractor.timeCollect);

        // With a cap of 15, the first stall turns 15 of the 20 candy into eggs and the second
        // turns the last 5 into mushrooms. Candy taken only on landing would be counted twice, and
        // the total would pass 20.
        Assert.Equal([0, 20 - most, most], Carried);
    }

    [Fact]
    public void Coins_that_a_stall_has_taken_cannot_buy_a_bundle_too()
    {
        Arrive(OnDay(3).WithEverythingBuilt());
        var bundle = Scenes.Find<Combo1Reward>(includeInactive: true)!;
        // Exactly the bundle's price, so once the stall has taken its share the shop must refuse.
        Profile.Instance.CoinAmount = bundle.requestTradeCoinNumber;

        FillAndGoOn(IslandWalker.Stall<DollarTrader>(ItemType.Egg));
        Walker.StepOff();
        Screens.BuyBundle(big: false);
        Game.Wait(RewardAttractor.timeCollect);

        Assert.Equal([0, 0, Rate.ResultNumber, bundle.requestTradeCoinNumber - Rate.CoinNumber], [.. Carried, Save.CoinAmount]);
    }

    [Fact]
    public void A_full_purse_stays_full_through_a_run_and_a_trade_and_a_restart()
    {
        // Five short of the largest int, so what the run brings must stop at the limit and not
        // wrap round to a negative count. Arrive is not used, as it would replace the purse and
        // the goods after the run.
        const int NearlyFull = int.MaxValue - 5;
        var save = OnDay(3).WithEverythingBuilt();
        save.CoinAmount = NearlyFull;
        save.CurrentBlock = ItemBlock.Of(NearlyFull, NearlyFull, NearlyFull);
        Start(save);
        Run();
        Walker.Await(() => Gameplay.Instance.PetupgradeHouse.interactArea.IsRunning);
        Assert.Equal([int.MaxValue, int.MaxValue, int.MaxValue, int.MaxValue], [.. Carried, Save.CoinAmount]);

        FillAndGoOn(IslandWalker.Stall<DollarTrader>(ItemType.Egg));
        Walker.StepOff();
        Game.Wait(RewardAttractor.timeCollect);
        Restart();

        // The sale adds no eggs to a full stock, yet its price is still taken.
        Assert.Equal([int.MaxValue, int.MaxValue, int.MaxValue, int.MaxValue - Rate.CoinNumber], [.. Carried, Save.CoinAmount]);
    }

    [Fact]
    public void Goods_on_their_way_are_paid_for_when_the_game_quits()
    {
        Arrive(OnDay(3).WithEverythingBuilt(), coins: 100);
        Walker.StandOn(IslandWalker.Stall<DollarTrader>(ItemType.Candy).interactArea);
        // The event marks the sale, so the restart comes while the candy is still in flight and
        // the save has to be credited on the way out.
        Game.Until(() => Events.Contains("dola_out"));

        Restart();

        Assert.Equal((Rate.ResultNumber, 100 - Rate.CoinNumber), (Carried[0], Save.CoinAmount));
    }

    [Fact]
    public void A_trade_label_floats_up_and_goes_back_to_its_pool()
    {
        Arrive(OnDay(3));

        TradeText.Show(IslandPlan.Fountain, ItemType.Egg, 7);
        var label = Assert.Single(Scenes.FindAll<TradeText>());
        Game.Wait(0.9f);
        // The label is still up after 0.9 seconds and gone by 1.1. It is switched off and not
        // destroyed, so it can be shown again.
        Assert.True(label is { numberText.Value: "+7", Node.Position.Y: > 1.5f });

        Game.Wait(0.2f);
        Assert.False(label.Node.Active);
    }

    [Fact]
    public void The_boxes_pay_only_for_a_video_that_was_watched()
    {
        Arrive(OnDay(3));
        Walker.OpenCoinBox(watch: false);
        Walker.OpenCoinBox();
        Walker.OpenItemBox();

        Switchboard.Current.Behaviours[LocalService.RewardedVideo] = new(Outcome.NoFill);
        Walker.OpenItemBox();
        Walker.OpenCoinBox();

        // The purse was empty on arrival, so the totals match a single paid visit to each box: the
        // refused video and the two tries with no video to show added nothing.
        Assert.Equal(DataManager.Instance.WatchVideoRewardCoinAmount, Save.CoinAmount);
        Assert.All(Carried, count => Assert.Equal(DataManager.Instance.WatchVideoRewardItemAmountForx3, count));
    }

    /// <summary>Stands on a stall until its sale is made, and walks on while the goods are still in the air.</summary>
    void FillAndGoOn(Trader stall)
    {
        Walker.StandOn(stall.interactArea);
        Walker.Await(() => stall.interactArea.FillRate >= 1);
        // One frame lets the stall act on its full pad. A longer wait could let the goods land,
        // and the callers would no longer catch them in flight.
        Game.Step();
    }
}
