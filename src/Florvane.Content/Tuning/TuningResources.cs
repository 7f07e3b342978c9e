/*
 * Registers a maker for each tuning asset under the name of its type. Register passes functions
 * rather than finished objects, and the tables, icons and settings are read inside those
 * functions. Most of the values are written here, while the lists come from enums, figures and the
 * designers' tables.
 */
namespace Florvane.Content;

/// <summary>The tuning assets, with the values that the game ships with.</summary>
public static class TuningResources
{
    public static void Register()
    {
        Add(Data);
        Add(Setting);
        Add(Assets);
        Add(Spreadsheet);
        Add(PetCatalogue.Build);
        // The key comes from the type that the lambda returns, so this one is CatchPetDataManager.
        Add(() => new CatchPetDataManager { pets = Tables.Read<CatchPetData>("catches") });
    }

    /// <summary>
    /// T is inferred from what the function returns, and its bare class name becomes the key.
    /// Renaming such a class therefore changes the key, and two makers for one type would share it.
    /// </summary>
    static void Add<T>(Func<T> make) where T : ResourceSingleton<T> => Resources.Add(typeof(T).Name, make);

    /// <summary>
    /// Items and skins are listed from their enums, so a new member gets an entry without a change
    /// here, but its icon or figure must exist.
    /// </summary>
    static DataManager Data() => new()
    {
        items = [.. Enum.GetValues<ItemType>().Select(material => new ItemData(material, Icons.Of(material)))],
        CoinIcon = Icons.Coin,
        playerDataList = [.. Enum.GetValues<PlayerSkin>().Select(Skin)],
        progressRewardSkins = [PlayerSkin.girl, PlayerSkin.scout, PlayerSkin.knight, PlayerSkin.wizard],
        levelList = [.. Tracks.Names],
        gatePets = [.. GuardFigure.All.Select(guard => guard.Name)],
        enemyDataList = Tables.Read<EnemyData>("trainers"),
        rewardConfigs = Tables.Read<RewardConfig>("rewards"),
        lengdaryDamageConfigs = Tables.Read<LengdaryDamageConfig>("legendary"),
        // No site may cost more than the 1000 coins that the marketing popup pays into each.
        UnlockTraderShopCoin = 200,
        UnlockChangeShopCoin = 450,
        UnlockCatchPetLandCoin = 800,
        UnlockBattleLandCoin = 950,
        UnlockPetHouseCoin = 1000,
        WatchVideoRewardItemAmountForx3 = 20,
        WatchVideoRewardItemAmountForOne = 40,
    };

    /// <summary>
    /// The CallName is built from the enum member, so girl gives skin_girl and renaming the member
    /// changes it.
    /// </summary>
    static PlayerData Skin(PlayerSkin skin) =>
        new() { SkinId = skin, CallName = $"skin_{skin}", Avatar = PersonFigure.Of(skin).Avatar, VsIcon = PersonFigure.Of(skin).Versus };

    /// <summary>
    /// A trainer's id is its position in PersonFigure.Trainers, from 0, so inserting a look in the
    /// middle shifts the ids after it.
    /// </summary>
    static GameSetting Setting() => new()
    {
        notSetIcon = Icons.Question,
        NormalSkillIcon = SkillIcons.NormalAttack,
        BuyTraders = [.. Enum.GetValues<ItemType>().Select(material => new TradeItem(material, CoinNumber: 40, ResultNumber: 10))],
        enemySettingDatas = [.. PersonFigure.Trainers.Select((look, id) => new EnemySettingData(id, look.Avatar, look.Versus))],
        TakeDamageColor = 0xD9605A,
        PoisonedColor = 0xB57CF0,
        FadeSceenInDuration = 0.6f,
        FadeSceenOutDuration = 0.6f,
        FloatRotateSpeed = 140,
        SpentRate = 0.06f,
        SpentJumpDuration = 0.7f,
        PickEggStartFogDistance = 24,
        PickEggEndFogDistance = 60,
        RunStartFogDistance = 36,
        RunEndFogDistance = 82,
    };

    static AssetManager Assets()
    {
        // The manager holds on to these labels, so their parent must outlive the scene in which
        // they were made.
        var labels = new Node("Battle labels") { SurvivesSceneLoads = true };
        return new()
        {
            missTurn = FloatingNumbers.Label(labels, "label_miss_turn", Palette.Sky),
            deadMissText = FloatingNumbers.Label(labels, "label_doom_missed", Palette.Silver),
            deadPowerText = FloatingNumbers.Label(labels, "label_doom_struck", Palette.Purple),
            iceMaterial = Material.Glass,
            posionedFx = Fx.Poison,
            uipet_nomarl = Surfaces.Card(PetType.Normal),
            uipet_hatching = Surfaces.Card(PetType.Hatching),
            uipet_lengdary = Surfaces.Card(PetType.Lengendary),
            uipet_inapp = Surfaces.Card(PetType.Inapp),
        };
    }

    /// <summary>
    /// Takes the settings as they are when this runs; replacing ServiceSettings.Current afterwards
    /// does not alter a manager already made.
    /// </summary>
    static ExcelManager Spreadsheet() => new()
    {
        FileID = ServiceSettings.Current.SpreadsheetId,
        CatchSheet = ServiceSettings.Current.CatchSheet,
        PvpSheet = ServiceSettings.Current.PvpSheet,
        PetSheet = ServiceSettings.Current.PetSheet,
        RewardSheet = ServiceSettings.Current.RewardSheet,
        lengdaryDamageSheet = ServiceSettings.Current.LegendarySheet,
    };
}
