/*
 * Builds two popups that sell materials, each opened by its own button in the right toolbar. Stall
 * makes the common frame and returns the parts that differ in use; Build then adds the reward
 * component, which holds the amounts and is given the texts to write them in. The buttons ask for
 * slots 1 and 2, as GiftPopup asks for slot 0.
 */
namespace Florvane.Content;

/// <summary>The two bundles of materials, each with its button.</summary>
public static class BundlePopups
{
    public static void Build(RectNode menu, RectNode popups)
    {
        var small = Stall(popups, "Snack Basket", "bundle_small", Icons.Bundle, Palette.Sky);
        small.Popup.OpenWith(menu.MenuButton("Basket", Icons.Bundle, "bundle_small_button", Palette.Pink).InRightToolbar(1));
        // The buy button is created with an empty caption, and that same caption is passed as
        // coinText, so the price is written on the button itself.
        small.Popup.Node.Add(new Combo1Reward
        {
            requestTradeCoinNumber = 120,
            candyNumber = 20,
            mushroomNumber = 20,
            candyText = Portion(small.Shelf, Icons.Candy),
            mushroomText = Portion(small.Shelf, Icons.Mushroom),
            coinText = small.Buy.Caption,
            buyButton = small.Buy,
            adsButton = small.Video,
        });

        var big = Stall(popups, "Feast Chest", "bundle_big", Icons.Chest, Palette.Gold);
        big.Popup.OpenWith(menu.MenuButton("Chest", Icons.Chest, "bundle_big_button", Palette.Gold).InRightToolbar(2));
        // The initializer runs from top to bottom, and each Portion call adds a well to the shelf,
        // so the order of these lines is also the order of the wells in the row.
        big.Popup.Node.Add(new Combo2Reward
        {
            requestTradeCoinNumber = 250,
            candyNumber = 30,
            mushroomNumber = 30,
            eggNumber = 30,
            candyText = Portion(big.Shelf, Icons.Candy),
            mushroomText = Portion(big.Shelf, Icons.Mushroom),
            eggText = Portion(big.Shelf, Icons.Egg),
            coinText = big.Buy.Caption,
            buyButton = big.Buy,
            adsButton = big.Video,
        });
    }

    static (Popup Popup, RectNode Shelf, Button Buy, Button Video) Stall(
        RectNode parent, string name, string title, Sprite icon, Color color)
    {
        var popup = parent.Popup(name, title, 840, 1020, Palette.Purple);
        popup.Showcase(color, 380).Icon(icon, 300).At(0, 10).Bobs(8);
        var buy = popup.MainButton("Buy", "", 520).WithIcon(Icons.Coin).Bottom(135);
        return (popup, popup.Row(22).Top(650), buy, popup.VideoButton("Video", "free").Bottom(135));
    }

    /// <summary>
    /// Returns the empty readout alone; the well and its icon remain on the shelf and need no
    /// further handling.
    /// </summary>
    static Text Portion(RectNode shelf, Sprite material)
    {
        var well = shelf.Well(220, 240);
        well.Icon(material, 140).Top(90);
        return well.Readout("", Lettering.Heading, 190).Bottom(48);
    }
}
