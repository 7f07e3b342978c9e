/*
 * Draws one cell from the flags it is handed, keeping no state of its own. UILevelProgress calls
 * SetUp on each cell, then SetSkin on the gift cell if the block has a reward skin.
 */
namespace Florvane.Game;

/// <summary>One day on the level strip.</summary>
public sealed class LevelProgressItem : Component
{
    const float CurrentScale = 1.5f, OtherScale = 1.3f;

    public required Image bgImage { get; init; }
    public required Image giftBoxImage { get; init; }
    public required Text levelText { get; init; }
    public required Node arrow { get; init; }
    public required Sprite bg_pass { get; init; }
    public required Sprite bg_current { get; init; }
    public required Sprite bg_next { get; init; }

    public void SetUp(bool isgift, int level, bool iscurrent, bool ispass)
    {
        (giftBoxImage.Node.Active, levelText.Node.Active, arrow.Active) = (isgift, !isgift, iscurrent);
        // The number is written even on a gift cell, where its node is inactive.
        levelText.Value = $"{level}";
        // Passed wins over current if both flags are set.
        bgImage.Sprite = ispass ? bg_pass : iscurrent ? bg_current : bg_next;
        Node.LocalScale = new(iscurrent ? CurrentScale : OtherScale);
    }

    public void SetSkin(Sprite avatar) => giftBoxImage.Sprite = avatar;
}
