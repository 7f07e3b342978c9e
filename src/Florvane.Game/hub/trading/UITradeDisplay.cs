/*
 * Draws the offers that the stalls work out. ShowBuy and ShowTrade set the icons, then share Show
 * for the numbers and for the choice between price and video. That choice is kept only in
 * adsIcon's active state, which Trader reads back through UsingAds to decide how to settle.
 */
namespace Florvane.Game;

/// <summary>A stall's sign: what the player gives and what they get.</summary>
public sealed class UITradeDisplay : Component
{
    const float candyFixScale = 1.15f;

    public required Image sourceImage { get; init; }
    public required Image endImage { get; init; }
    public required Image fillImage { get; init; }
    public required Text sourceText { get; init; }
    public required Text endText { get; init; }
    public required Node adsIcon { get; init; }
    public required Node sourceGroup { get; init; }

    public bool UsingAds => adsIcon.Active;

    public void ShowBuy(bool isAds, ItemType end, int sourceNumber, int endNumber)
    {
        sourceImage.Sprite = DataManager.Instance.CoinIcon;
        endImage.Sprite = DataManager.Instance.GetItemData(end).Icon;
        Show(isAds, sourceNumber, endNumber);
    }

    public void ShowTrade(bool isAds, ItemType source, ItemType end, int sourceNumber, int endNumber)
    {
        ShowIcon(sourceImage, source);
        ShowIcon(endImage, end);
        Show(isAds, sourceNumber, endNumber);
    }

    public void Hide() => Node.Hide();

    public void UpdateFill(float fillAmount) => fillImage.FillAmount = fillAmount;

    static void ShowIcon(Image image, ItemType type)
    {
        image.Sprite = DataManager.Instance.GetItemData(type).Icon;
        // The scale is written for other types too, because the image is reused: after candy at
        // 1.15 it has to return to 1.
        image.Node.LocalScale = new(type == ItemType.Candy ? candyFixScale : 1);
    }

    void Show(bool isAds, int sourceNumber, int endNumber)
    {
        Node.Show();
        adsIcon.Active = isAds;
        // A video offer replaces the price group, though the source number is still written to it.
        sourceGroup.Active = !isAds;
        sourceText.SetNumber(sourceNumber);
        endText.SetNumber(endNumber);
    }
}
