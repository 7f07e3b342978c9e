/*
 * Lays out the screen for a won run as a hidden layer and returns the UIRunWin component that
 * drives it. Build makes the nodes from the dimmed backdrop forward and passes the ones that
 * change later to UIRunWin as fields. Texts start blank or at 0, since nothing here knows the
 * result of the run. The helpers each build one part, attach its component and return it, so that
 * Build can hand it on. No state is kept between calls.
 */
namespace Florvane.Content;

/// <summary>The end of a won run: the next skin's progress, the haul, and the offer to double it.</summary>
public static class RunWinScreen
{
    public static UIRunWin Build(RectNode parent)
    {
        var root = parent.Layer("Run Win").Hidden();
        root.Dim();
        root.Rays(1150).Top(600);
        root.Ribbon("run_won", 860, Palette.Green).Top(232).PopsIn();
        // The rays use the same Top of 600, so move the two together or the tile drifts off its
        // burst of light.
        var progress = BuildSkinProgress(root.Group("Next Skin").Top(600).PopsIn(0.1f));

        var panel = root.Panel(860, 440).Top(1120).PopsIn(0.2f, from: 0.6f);
        // One well per item type, 256 apart. The (i - 1) centres the row for three types: -256, 0
        // and 256, which reach 374 from the middle of a panel that is 430 to each side. A fourth
        // would land at 512, outside the panel. ToList matters because Select is lazy: it creates
        // the wells once, here, and not again at each enumeration.
        var cells = Enum.GetValues<ItemType>().Select((type, i) => Cell(panel.Well(236, 200).Top(146, (i - 1) * 256), type)).ToList();
        var coinWell = panel.Well(748, 130).Top(326);
        // Two nested groups inside the well, handed over separately, so the whole reward or just
        // its coins can be switched or moved while the well stays in place.
        var rewardCoins = coinWell.Group("Coin Reward");
        var coins = rewardCoins.Group("Coins");
        var amount = coins.Readout("0", Lettering.Huge with { Size = 100 }, 600).WithIcon(Icons.Coin);

        var confetti = UiFx.Confetti(root);
        // UIRunWin gets no reference to this confetti, so it has to start by itself when the
        // hidden layer is enabled.
        confetti.PlaysOnEnable = true;
        // The initialiser runs before Add, so the buttons and the shield exist and the fields are
        // set by the time the component joins the node. It also runs top to bottom, which makes
        // the shield the last child of the layer, after both buttons.
        return root.Add(new UIRunWin
        {
            skinProgress = progress,
            materialCells = cells,
            rewardCoinGroup = rewardCoins,
            coinGroup = coins,
            rewardText = amount,
            coinHolderSpring = Spring(amount.Node),
            x2RewardButton = root.VideoButton("Double", "double_reward", 620, 160).Bottom(430).PopsIn(),
            nothankButton = root.LinkButton().Bottom(260).PopsIn(),
            rewardShield = root.Shield().Node,
        });
    }

    /// <summary>
    /// Stacks the tile from back to front: the picture, a dark shade, then the caption, percentage
    /// and tick. The shade fills from the top, so SkinProgress can uncover the picture by changing
    /// the amount of fill. The tick field gets the parent of the icon, which is the green disc, so
    /// that disc and tick show and hide as one.
    /// </summary>
    static SkinProgress BuildSkinProgress(RectNode group)
    {
        const float Size = 370;
        var tile = group.Tile(Palette.Sky, 420, 440);
        var avatar = tile.Icon(Icons.Wardrobe, Size).At(0, -8);
        var shade = tile.Picture(Surfaces.Rounded).Stretched(8, 8, 8, 26).Tinted(Palette.Night.WithAlpha(0.55f));
        shade.FillMethod = FillMethod.FromTop;
        tile.Pill(330, 60, Palette.Ink).Top(0).Label("next_skin", Lettering.Small, 290);
        return group.Add(new SkinProgress
        {
            skinAvartarImage = avatar,
            fillSkinProgress = shade,
            progressPercentText = tile.Readout("", Lettering.Huge with { Size = 96 }, 400).Bottom(20),
            skinCollectTick = tile.Picture(Surfaces.Disc(Palette.Green), 130, 130).Bottom(20).PopsIn().Icon(Icons.Tick, 80).Node.Parent!,
        });
    }

    /// <summary>
    /// The holder sits inside the well and carries the spring, so a hit scales icon and count
    /// together and leaves the well still. The count is blank until UIRunWin fills it in.
    /// </summary>
    static UIRunWin.MaterialCell Cell(Image well, ItemType type)
    {
        var holder = well.Group($"{type}");
        holder.Icon(Icons.Of(type), 120).At(0, 30);
        return new(type, holder.Readout("", Lettering.Heading, 210).At(0, -58), Spring(holder));
    }

    /// <summary>
    /// Adds the component to the node and returns it. The item cells and the coin total share these
    /// values, so they bounce alike; tune them here for both.
    /// </summary>
    static SpringScale Spring(Node node) => node.Add(new SpringScale { frequency = 16, damping = 0.4f, hitForce = 7 });
}
