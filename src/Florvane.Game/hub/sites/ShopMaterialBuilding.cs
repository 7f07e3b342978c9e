/*
 * Ties the coin site to the change shop's price and saved payment, and reports each landed chunk
 * and the finished unlock to analytics.
 */
namespace Florvane.Game;

/// <summary>The site of the shop that swaps one material for another.</summary>
public sealed class ShopMaterialBuilding : CoinUnlockBuilding
{
    /// <summary>
    /// Lets callers test the unlock without an instance, by the same comparison as IsUnlocked.
    /// </summary>
    public static bool IsStaticUnlocked => Saved.ReceiveCoinUnlockChangeShop >= DataManager.Instance.UnlockChangeShopCoin;

    public override BuildingType type => BuildingType.ShopChange;
    public override int RequestCoin => DataManager.Instance.UnlockChangeShopCoin;
    public override int RecieveCoin { get => Saved.ReceiveCoinUnlockChangeShop; set => Saved.ReceiveCoinUnlockChangeShop = value; }

    protected override void FireEventDollarOut(int dollarAmount) => Analytic.DolaOut(dollarAmount, DolarOutFrom.open_trade);

    protected override void DoUnlock() => Analytic.UnlockBuilding("trade_building", RequestCoin);
}
