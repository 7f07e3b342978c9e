namespace Florvane.Game;

/// <summary>So many coins for so much of a material.</summary>
public sealed record TradeItem(ItemType ResultType = ItemType.Candy, int CoinNumber = 5, int ResultNumber = 10)
{
    public float GetTradeRate() => CoinNumber == 0 ? 0 : (float)ResultNumber / CoinNumber;
}
