namespace Florvane.Game;

/// <summary>Sells a material for coins.</summary>
public sealed class DollarTrader : Trader
{
    TradeItem tradeConfig = null!;
    (int CoinNumber, int ResultNumber) tradeItem;

    protected override string VideoPlacement => "video_claim_buy";

    protected override void OnCreate()
    {
        tradeConfig = GameSetting.Instance.BuyTraders.First(row => row.ResultType == resultType);
        base.OnCreate();
    }

    protected override void LoadDisplay()
    {
        int balance = Profile.Instance.CoinAmount, coins = Math.Clamp(balance, 0, tradeConfig.CoinNumber);
        tradeItem = (coins, balance <= 0 ? VideoAmount : Maths.Round(tradeConfig.GetTradeRate() * coins));
        uiDisplay.ShowBuy(isAds: balance <= 0, resultType, tradeItem.CoinNumber, tradeItem.ResultNumber);
    }

    protected override void CompleteTrader()
    {
        var (coins, amount) = tradeItem;
        TradeNow(amount, () => Profile.Instance.CoinAmount -= coins);
        Analytic.LogMaterialInCome(resultType, in_shop_ingame: amount, in_shop: 0);
        if (coins <= 0) return;
        Analytic.DolaOut(coins, resultType switch
        {
            ItemType.Candy => DolarOutFrom.out_candy,
            ItemType.Mushroom => DolarOutFrom.out_mushroom,
            _ => DolarOutFrom.out_egg,
        });
    }
}
