namespace Florvane.Game;

/// <summary>The menu's strip of five days, with the block's reward skin in the middle.</summary>
public sealed class UILevelProgress : Component
{
    public const int ItemNumberCount = 5;
    const int GiftSlot = 2;

    public required IReadOnlyList<LevelProgressItem> levelProgressItems { get; init; }

    public static PlayerData? CurrentPlayerData => GetSkin(Profile.Instance.Level);

    /// <summary>The reward skin of a level's block of five, if it has one.</summary>
    public static PlayerData? GetSkin(int currentLevel)
    {
        int block = (currentLevel - 1) / ItemNumberCount;
        var data = DataManager.Instance;
        return block < data.progressRewardSkins.Count ? data.GetPlayerData(data.progressRewardSkins[block]) : null;
    }

    public void Init(int currentLevel)
    {
        var skin = GetSkin(currentLevel);
        int today = (currentLevel - 1) % ItemNumberCount, first = currentLevel - today;

        // The days stop at the largest number, as the day itself does: those after it are the same day again, still to come.
        for (int slot = 0; slot < ItemNumberCount; slot++)
            levelProgressItems[slot].SetUp(slot == GiftSlot && skin is not null, Purse.Add(first, slot), slot == today, slot < today);
        if (skin is not null) levelProgressItems[GiftSlot].SetSkin(skin.Avatar);
    }
}
