namespace Florvane.Game;

/// <summary>The game's tables and prices.</summary>
public sealed class DataManager : ResourceSingleton<DataManager>
{
    public required ItemData[] items { get; init; }
    public required Sprite CoinIcon { get; init; }

    /// <summary>The trainer ladder.</summary>
    public List<EnemyData> enemyDataList { get; set; } = [];

    public required List<PlayerData> playerDataList { get; init; }

    /// <summary>The tracks, one a day, starting over after the last.</summary>
    public required string[] levelList { get; init; }

    public required string[] gatePets { get; init; }

    public int UnlockBattleLandCoin { get; init; } = 500;
    public int UnlockCatchPetLandCoin { get; init; } = 500;
    public int UnlockTraderShopCoin { get; init; } = 500;
    public int UnlockChangeShopCoin { get; init; } = 500;
    public int UnlockPetHouseCoin { get; init; } = 500;
    public int WatchVideoRewardCoinAmount { get; init; } = 100;
    public int WatchVideoRewardItemAmountForx3 { get; init; } = 50;
    public int WatchVideoRewardItemAmountForOne { get; init; } = 100;

    /// <summary>The skin that each block of five days ends with.</summary>
    public required List<PlayerSkin> progressRewardSkins { get; init; }

    public List<RewardConfig> rewardConfigs { get; set; } = [];
    public List<LengdaryDamageConfig> lengdaryDamageConfigs { get; set; } = [];

    Dictionary<ItemType, ItemData> itemDic => field ??= items.ToDictionary(item => item.Type);

    public ItemData GetItemData(ItemType type) => itemDic[type];

    public PlayerData GetPlayerData(PlayerSkin skin) =>
        playerDataList.Find(row => row.SkinId == skin) ?? throw new KeyNotFoundException("Player Data not found");

    /// <summary>Takes one row for every ten levels, whatever ranges the rows name.</summary>
    public float GetRateMaterialAtLevel(int level) =>
        rewardConfigs.Count == 0 ? 1 : rewardConfigs[Math.Clamp(level / 10, 0, rewardConfigs.Count - 1)].rate_material;

    public RewardConfig GetWinRunRewardConfig(int level) => rewardConfigs.Find(row => row.isContainsLevel(level)) ?? rewardConfigs[^1];
}
