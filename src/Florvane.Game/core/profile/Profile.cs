namespace Florvane.Game;

/// <summary>Owns the player's saved document for as long as the game runs.</summary>
public sealed partial class Profile : LazySingleton<Profile>
{
    public const PlayerSkin PlayerDefaultSkin = PlayerSkin.boy;
    public const string saveKey = "UserDataKey";

    const float AutosaveSeconds = 5;

    readonly List<PendingCredit> promised = [];
    UserData? userData;
    StoreRecovery recovery;
    bool requestSave;
    double autosaveAt = AutosaveSeconds;

    public static event Action? OnCoinChanged;

    public override int Priority => -500;

    // A scene that is still being built may ask before the creation step has run.
    public UserData UserData => userData ?? Load();

    public int CoinAmount
    {
        get => UserData.CoinAmount;
        set
        {
            if (value == UserData.CoinAmount) return;
            UserData.CoinAmount = Math.Max(value, 0);
            OnCoinChanged?.Invoke();
        }
    }

    /// <summary>Adds coins, up to the most that the purse can hold.</summary>
    public void EarnCoins(int coins) => CoinAmount = Purse.Add(CoinAmount, coins);

    /// <summary>
    /// Takes the whole price at once, or nothing when the purse holds less. The price leaves at the sale, so that the next offer is
    /// made from what is left; the goods may follow later as a <see cref="Promise"/>.
    /// </summary>
    public bool TrySpendCoins(int coins)
    {
        if (coins < 0 || coins > CoinAmount) return false;
        CoinAmount -= coins;
        return true;
    }

    /// <summary>The day.</summary>
    public int Level
    {
        get => UserData.Level = Math.Max(UserData.Level, 1);
        set => UserData.Level = value;
    }

    public int LevelPvP
    {
        get => UserData.LevelPvp == 0 ? UserData.LevelPvp = 1 : UserData.LevelPvp;
        set => UserData.LevelPvp = value;
    }

    public int LevelCatchPet => Purse.Add(CatchPetIndex, 1);
    public bool FirstOpen => UserData.PlayNumber == 0;

    public int CatchPetIndex { get => UserData.CatchPetIndex; set => UserData.CatchPetIndex = value; }
    public long TickTime { get => UserData.TickTime; set => UserData.TickTime = value; }
    public bool IsStoryShowed { get => UserData.isStoryShowed; set => UserData.isStoryShowed = value; }
    public string HatchingPet { get => UserData.HatchingPet; set => UserData.HatchingPet = value; }
    public bool IsEggLandUnlock { get => UserData.isEggLandUnlock; set => UserData.isEggLandUnlock = value; }

    public List<string> MatchingPets => UserData.MatchingPets;
    public List<string> FirstSelectedPets => UserData.firstSelectedPets;
    public List<string> SelectedBattlePets => UserData.selectedBattlePets;
    public List<PlayerSkin> ShowedSkins => UserData.showedSkins;

    public PlayerSkin CurrentSkin
    {
        get
        {
            var rows = DataManager.Instance.playerDataList;
            foreach (var row in rows)
                if (row.SkinId == UserData.currentSkin) return row.SkinId;
            return UserData.currentSkin = rows[0].SkinId;
        }
        set => UserData.currentSkin = value;
    }

    public bool IsOwnerSkin(PlayerSkin playerSkin) => UserData.collectedSkins.Contains(playerSkin);

    /// <summary>False when the skin was owned already.</summary>
    public bool UnlockSkin(PlayerSkin newSkin)
    {
        if (IsOwnerSkin(newSkin)) return false;
        UserData.collectedSkins.Add(newSkin);
        RequestSave();
        return true;
    }

    /// <summary>Saves in the next frame in which no promise is open, once however often it is asked.</summary>
    public void RequestSave() => requestSave = true;

    /// <summary>
    /// Records goods that an animation will deliver, so that they are paid even if the game ends first. Their price, if any, has left
    /// the purse already; so no save is written while a promise is open, and a crash keeps both or neither.
    /// </summary>
    public PendingCredit Promise(Action credit)
    {
        promised.RemoveAll(pending => pending.IsSettled);
        promised.Add(new(credit));
        RequestSave();
        return promised[^1];
    }

    /// <summary>Some goods are still on their way, and nothing is saved until they arrive.</summary>
    public bool HasOpenPromises => !promised.TrueForAll(static pending => pending.IsSettled);

    /// <summary>Pays every reward that is still on its way.</summary>
    public void SettlePromises()
    {
        while (promised.Find(pending => !pending.IsSettled) is { } open) Log.Guard(open.Settle, Node);
    }

    public void SaveData()
    {
        string text = UserDataJson.Write(UserData);
        Log.Verbose($"save data: ");
        Log.Verbose($"{text}");
        App.Preferences.SetString(saveKey, text);
        if (!App.Preferences.Save()) Log.Error("The profile was not saved; the next save will try again.");
    }

    /// <summary>Starts a new player: every stored preference goes, and the document in memory with them.</summary>
    public void Erase()
    {
        promised.Clear();
        App.Preferences.DeleteAll();
        userData = NewDocument();
        SaveData();
    }

    /// <summary>What loading the document had to make do with, given once so that the player is told once.</summary>
    public StoreRecovery TakeRecovery()
    {
        _ = UserData;
        var taken = recovery;
        recovery = StoreRecovery.None;
        return taken;
    }

    public UserData Load()
    {
        recovery = App.Preferences.TakeRecovery();
        userData = App.Preferences.Has(saveKey) ? ReadStored() : NewDocument();
        Log.IsVerbose = () => userData.Debug;
        Log.Verbose($"{App.Preferences.GetString(saveKey)}");
        return userData;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!IsInstance) return;
        if (userData is null) Load();
        // The whole store is written at once, so the language too waits for the promises.
        Localization.Changed += RequestSave;
    }

    // Every save of play waits here for the open promises, whether it was asked for or is the regular one. The pause and the quit
    // below pay the promises first instead, since the game may not come back to wait for them.
    protected override void OnFrame()
    {
        if ((!requestSave && Time.Unscaled < autosaveAt) || HasOpenPromises) return;
        autosaveAt = Time.Unscaled + AutosaveSeconds;
        requestSave = false;
        SaveData();
    }

    // An app in the background may be killed without another word.
    protected override void OnPause(bool paused)
    {
        SettlePromises();
        SaveData();
    }

    // The scene still stands here, which the credits need; the last save follows when the profile is disabled.
    protected override void OnQuit() => SettlePromises();

    protected override void OnDisable() => SaveData();

    static UserData NewDocument() => new()
    {
        ShopCollectBlock = ItemBlock.CreateDefaultBlock(),
        ShopChangeCollectBlock = ItemBlock.CreateDefaultBlock(),
        collectedSkins = [PlayerDefaultSkin],
    };

    UserData ReadStored()
    {
        if (UserDataJson.Read(App.Preferences.GetString(saveKey)) is { } stored) return stored;
        var earlier = UserDataJson.Read(App.Preferences.LastGood(saveKey));
        App.Preferences.SetAside(saveKey);
        recovery = earlier is null ? StoreRecovery.StartedAfresh : StoreRecovery.WentBack;
        string remedy = earlier is null ? "starting a new one" : "going back to the last good one";
        Log.Notice($"The saved profile cannot be used and was kept aside; {remedy}.");
        RequestSave();
        return earlier ?? NewDocument();
    }
}
