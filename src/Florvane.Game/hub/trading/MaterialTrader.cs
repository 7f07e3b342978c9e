/*
 * Picks the material to take from the carried block and stores it with its number, so that
 * TryTakePrice removes what the sign shows. The one number is both price and yield.
 */
namespace Florvane.Game;

/// <summary>Swaps the player's most plentiful other material for its own, one for one.</summary>
public sealed class MaterialTrader : Trader
{
    ItemType tradeType;
    int tradeNumber;

    protected override string VideoPlacement => "video_claim_trade";

    static ItemBlock Carried => Profile.Instance.UserData.CurrentBlock;

    protected override void LoadDisplay()
    {
        int most = 0;
        tradeType = ItemType.Candy;
        foreach (var item in DataManager.Instance.items)
        {
            int carried = Carried.GetItemCount(item.Type);
            // A tie keeps the earlier item, since only a larger count replaces it. When nothing
            // else is carried, Candy stays as the type to draw.
            if (item.Type != resultType && carried > most) (tradeType, most) = (item.Type, carried);
        }

        // Carrying 12 under a limit of 10 trades 10.
        tradeNumber = most == 0 ? VideoAmount : Math.Min(most, GameSetting.Instance.MaxTraderItemNumber);
        uiDisplay.ShowTrade(isAds: most == 0, tradeType, resultType, tradeNumber, tradeNumber);
    }

    protected override bool TryTakePrice(out int amount)
    {
        amount = tradeNumber;
        return Carried.MinusItem(tradeType, tradeNumber);
    }

    protected override void TradeNow(int amount)
    {
        base.TradeNow(amount);
        GameplayUI.Instance.ItemStackDisplay.DisplayPlayerItem();
        GameplayUI.Instance.ItemStackDisplay.RequetScaleAnimation(resultType);
    }
}
