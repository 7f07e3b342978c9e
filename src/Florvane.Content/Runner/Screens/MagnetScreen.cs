/*
 * Builds the magnet offer as a hidden popup and passes its buttons to UIMagnetClaim, which runs
 * it.
 */
namespace Florvane.Content;

/// <summary>The offer of a magnet. Its button turns into a video offer once the free one is spent.</summary>
public static class MagnetScreen
{
    public static UIMagnetClaim Build(RectNode parent)
    {
        var popup = parent.Popup("Magnet Offer", "magnet", 800, 860, Palette.Purple).Hidden();
        var well = popup.Well(660, 380).Top(315);
        well.Rays(460, Color.White);
        Sprite[] drawn = [Icons.Coin, Icons.Candy, Icons.Egg, Icons.Mushroom];
        foreach (var (index, icon) in drawn.Index())
        {
            // Index % 2 picks left or right and index / 2 picks top or bottom, so index 2 gives
            // (-1, -1) and lands at (-225, -90).
            var place = new Vector2(index % 2 * 2 - 1, 1 - index / 2 * 2) * new Vector2(225, 90);
            well.Icon(icon, 100).At(place.X, place.Y).Sways(place * 0.12f, 1.2f);
        }
        well.Icon(Icons.Magnet, 270).Wiggles();
        popup.Label("magnet_pitch", Lettering.Body, 680, 110).Top(582);

        var claim = popup.MainButton("Claim", "claim", 520).Bottom(115);
        // This slab covers the whole claim button with its own colour and label, so showing or
        // hiding the one node switches between the free and the video offer.
        var video = claim.Slab(Palette.Video, 0, 0).Stretched();
        video.Label("claim", Lettering.Heading with { Size = 56 }, 440).At(0, 5).WithIcon(Icons.Video);
        return popup.Node.Add(new UIMagnetClaim
        {
            content = popup.Panel,
            claimButton = claim,
            adsIcon = video.Node,
            nothankButton = popup.LinkButton().Bottom(-90).PopsIn(),
        });
    }
}
