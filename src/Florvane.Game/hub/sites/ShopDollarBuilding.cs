/*
 * Ties the coin site to the trader shop's price and saved payment, and reports each landed chunk
 * and the finished unlock to analytics.
 */
namespace Florvane.Game;

/// <summary>The site of the shop that sells materials for coins.</summary>
public sealed class ShopDollarBuilding : CoinUnlockBuilding
{
    /// <summary>
    /// Lets callers test the unlock without an instance, by the same comparison as IsUnlocked.
    /// </summary>
    public static bool IsStaticUnlocked => Saved.ReceiveCoinUnlockTraderShop >= DataManager.Instance.UnlockTraderShopCoin;

    public override BuildingType type => BuildingType.ShopTrader;
    public override int RequestCoin => DataManager.Instance.UnlockTraderShopCoin;
    public override int RecieveCoin { get => Saved.ReceiveCoinUnlockTraderShop; set => Saved.ReceiveCoinUnlockTraderShop = value; }

    protected override void FireEventDollarOut(int dollarAmount) => Analytic.DolaOut(dollarAmount, DolarOutFrom.open_building);

    protected override void DoUnlock() => Analytic.UnlockBuilding("shop_building", RequestCoin);
}
