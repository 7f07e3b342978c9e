/*
 * Draws a long bar and sets the day slots along it, each with its disc, gift icon, number and
 * arrow, then hands the slots to the UILevelProgress it returns.
 */
namespace Florvane.Content;

/// <summary>The menu's row of five days.</summary>
public static class LevelStrip
{
    const float Pitch = 142, SlotSize = 76;

    public static UILevelProgress Build(RectNode parent)
    {
        // Just under the toolbar, so that the arrow stays above the horizon that the start line looks at.
        var root = parent.Group("Level Strip", 720, 170).Top(385);
        // The bar runs from the middle of the first slot to the middle of the last: four pitches,
        // 568, for five days.
        root.Pill(Pitch * (UILevelProgress.ItemNumberCount - 1), 30, Palette.Ink).Pill(0, 0, Palette.Paper).Stretched(7);
        // Select is lazy: the spread below builds the slots, and going through this a second time
        // would build another row.
        var slots = Enumerable.Range(0, UILevelProgress.ItemNumberCount).Select(Slot);
        return root.Add(new UILevelProgress { levelProgressItems = [.. slots] });

        LevelProgressItem Slot(int index)
        {
            // Integer division makes 5 / 2 into 2, so the offsets run from -2 to 2 pitches, -284
            // to 284. An even count would sit off centre.
            var slot = root.Picture(null, SlotSize, SlotSize).Named("Day").At((index - UILevelProgress.ItemNumberCount / 2) * Pitch, 0);
            return slot.Node.Add(new LevelProgressItem
            {
                bgImage = slot,
                giftBoxImage = slot.Icon(null, 72).At(0, 8).Wiggles(8),
                levelText = slot.Readout("", Lettering.Small with { Size = 36 }, 58).At(0, 3),
                arrow = slot.Icon(Icons.ArrowUp, 34).Tinted(Palette.Gold).At(0, -56).Bobs(3, 0.9f).Node,
                bg_pass = Surfaces.Disc(Palette.Green),
                bg_current = Surfaces.Disc(Palette.Gold),
                bg_next = Surfaces.Disc(Palette.Silver.Darker(0.12f)),
            });
        }
    }
}
