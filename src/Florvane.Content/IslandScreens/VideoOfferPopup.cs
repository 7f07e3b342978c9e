/*
 * Builds the popup that offers a reward for watching a video, and hands its heaps, amount, video
 * button and cross to UIPopupAds.
 */
namespace Florvane.Content;

/// <summary>Coins or a material for the price of a video.</summary>
public static class VideoOfferPopup
{
    public static UIPopupAds Build(RectNode parent)
    {
        var popup = parent.Popup("Video Offer", "offer_title", 840, 940, Palette.Orange).Modal();
        var window = popup.Showcase(Palette.Sky);
        // showTypes keeps this order, so moving an entry changes which heap UIPopupAds finds at an
        // index.
        Sprite[] goods = [Icons.Coin, Icons.Candy, Icons.Mushroom, Icons.Egg];
        popup.Label("offer_pitch", Lettering.Body, 700, 110).Top(645);
        return popup.Node.Add(new UIPopupAds
        {
            showTypes = [.. goods.Select(icon => window.Heap(icon, 290).At(0, 55))],
            numberText = window.Readout("", Lettering.Huge with { Size = 112 }, 500).Bottom(90),
            adsButton = popup.VideoButton("Claim", "claim").Bottom(135),
            closeButton = popup.AddClose(),
        });
    }
}
