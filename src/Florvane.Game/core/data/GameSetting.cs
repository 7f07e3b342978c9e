namespace Florvane.Game;

/// <summary>Tuning values. Times are in seconds.</summary>
public sealed class GameSetting : ResourceSingleton<GameSetting>
{
    public required Sprite notSetIcon { get; init; }
    public required Sprite NormalSkillIcon { get; init; }

    /// <summary>How long a walk-in area takes to fill, unless it has a time of its own.</summary>
    public float FillLoadingDuration { get; init; } = 1;

    public float HalfRoadWidth { get; init; } = 2.8f;

    public float FadeSceenInDuration { get; init; } = 1;
    public float FadeSceenOutDuration { get; init; } = 1;
    public Ease FadeSceneEase { get; init; } = Ease.InOutSine;

    public required TradeItem[] BuyTraders { get; init; }
    public int MaxTraderItemNumber { get; init; } = 15;

    // The factor of each form on the cost of a level.
    public float UpgradeBlockC1 { get; init; } = 1;
    public float UpgradeBlockC2 { get; init; } = 2.5f;
    public float UpgradeBlockC3 { get; init; } = 3;

    public float FillRevieDuration { get; init; } = 5;
    public int ReviePetNumber { get; init; } = 1;
    public int ReMatchNumber { get; init; } = 1;
    public required Color TakeDamageColor { get; init; }
    public required Color PoisonedColor { get; init; }

    public float RunStartFogDistance { get; init; } = 15;
    public float RunEndFogDistance { get; init; } = 100;
    public float PickEggStartFogDistance { get; init; } = 10;
    public float PickEggEndFogDistance { get; init; } = 25;

    /// <summary>The spin of coins on the track, in degrees a second.</summary>
    public float FloatRotateSpeed { get; init; } = 20;

    public bool IsMaketingMode { get; set; }

    public float EggExplosionForce { get; init; } = 5;
    public float EggExplosionRadius { get; init; } = 5;
    public float EggExplosionUpModifer { get; init; } = 5;

    public float SpawnItemDuration { get; init; } = 3;

    /// <summary>The least time between two spent items or coins.</summary>
    public float SpentRate { get; init; } = 0.2f;

    public float SpentJumpDuration { get; init; } = 1;

    /// <summary>The cooldown of the duel gate and of the wild pets.</summary>
    public int BlockCatchPetTime { get; init; } = 60;

    public required EnemySettingData[] enemySettingDatas { get; init; }

    public EnemySettingData? GetEnemySettingData(int enemySkinID) => Array.Find(enemySettingDatas, row => row.ModelID == enemySkinID);

    /// <summary>Logs what lies on every track.</summary>
    public static void PrintLevelData()
    {
        foreach (string path in Resources.PathsUnder("Levels").Order(StringComparer.Ordinal))
        {
            // Under a hidden node, so that nothing on the track comes to life.
            var holder = new Node("Level report") { Active = false };
            var level = Resources.Get<Template>(path).Instantiate(holder);
            var items = level.FindAllInChildren<Item>(includeInactive: true).ConvertAll(item => item.Type);
            items.ForEach(type => Log.Info($"{type}"));
            int coins = level.FindAllInChildren<Coin>(includeInactive: true).Count;
            var (candy, eggs, mushrooms) = (Count(ItemType.Candy), Count(ItemType.Egg), Count(ItemType.Mushroom));
            Log.Info($"{level.Name}  candy {candy} egg {eggs} mushroom {mushrooms} coin{coins}");
            holder.Destroy();

            int Count(ItemType type) => items.Count(item => item == type);
        }
    }
}
