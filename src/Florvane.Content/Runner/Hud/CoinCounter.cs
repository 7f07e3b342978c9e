/*
 * Lays out the coin icon and its number in a group with its own sorting order, and gives the
 * number's text to the UIGlobalCoin it returns.
 */
namespace Florvane.Content;

/// <summary>The purse, in the HUD's top right corner.</summary>
public static class CoinCounter
{
    public static UIGlobalCoin Build(RectNode parent)
    {
        var root = parent.Group("Coins", 250, 72).TopRight(150, 84).With(new Canvas { SortingOrder = UiOrder.Lifted });
        var counter = root.Counter(Icons.Coin, 250, 72);
        counter.Node.AddScaleSpring(kick: 2.2f);
        return root.Add(new UIGlobalCoin { mText = counter.Text });
    }
}
