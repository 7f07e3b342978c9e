/*
 * Turns the purse into an offer whenever LoadDisplay runs and keeps it in tradeItem, so that
 * TryTakePrice charges what the sign shows even if the purse has grown since.
 */
namespace Florvane.Game;

/// <summary>Sells a material for coins.</summary>
public sealed class DollarTrader : Trader
{
    TradeItem tradeConfig = null!;
    (int CoinNumber, int ResultNumber) tradeItem;

    protected override string VideoPlacement => "video_claim_buy";

    protected override void OnCreate()
    {
        // The row is found before the base class subscribes to the fill events that lead to
        // LoadDisplay, which reads it. First throws if no row sells this material.
        tradeConfig = GameSetting.Instance.BuyTraders.First(row => row.ResultType == resultType);
        base.OnCreate();
    }

    protected override void LoadDisplay()
    {
        // At 10 pieces for 5 coins the rate is 2: a purse of 3 buys 6, and a purse of 8 is capped
        // at 5 coins for 10.
        int coins = Math.Clamp(Profile.Instance.CoinAmount, 0, tradeConfig.CoinNumber), bought = Maths.Round(tradeConfig.GetTradeRate() * coins);
        // A purse too small to buy a single piece gets the empty purse's offer: a sale of nothing would take its coins for nothing.
        bool isAds = bought <= 0;
        tradeItem = isAds ? (0, VideoAmount) : (coins, bought);
        uiDisplay.ShowBuy(isAds, resultType, tradeItem.CoinNumber, tradeItem.ResultNumber);
    }

    protected override bool TryTakePrice(out int amount)
    {
        var (coins, bought) = tradeItem;
        amount = bought;
        if (!Profile.Instance.TrySpendCoins(coins)) return false;
        if (coins > 0) Analytic.DolaOut(coins, resultType switch
        {
            ItemType.Candy => DolarOutFrom.out_candy,
            ItemType.Mushroom => DolarOutFrom.out_mushroom,
            _ => DolarOutFrom.out_egg,
        });
        return true;
    }

    protected override void TradeNow(int amount)
    {
        base.TradeNow(amount);
        Analytic.LogMaterialInCome(resultType, in_shop_ingame: amount, in_shop: 0);
    }
}
