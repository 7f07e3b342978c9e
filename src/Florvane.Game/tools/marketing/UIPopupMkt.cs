/*
 * Drives a popup of shortcuts through the game's progress by writing to the profile and then
 * refreshing the interface that shows it. OnCreate empties the level holder, fills it with buttons
 * in marketing mode, wires the fixed buttons and ends hidden. While the popup is shown, OnFrame
 * lets the level buttons be pressed only in the states that CanJump accepts.
 */
namespace Florvane.Game;

/// <summary>Fills the currencies, jumps to any of the first levels, and unlocks the pets and the island.</summary>
public sealed class UIPopupMkt : Component
{
    const int Materials = 999, PaidIntoEverySite = 1000;

    public required Text currentLevelText { get; init; }
    public int MaxLevel { get; init; } = 10;
    public required Template<Button> ButtonLevelPrefab { get; init; }
    public required Node levelButtonHolder { get; init; }
    public required Button unlockAllPetButton { get; init; }
    public required Button backButton { get; init; }
    public required Button unlockAllTutorial { get; init; }

    // The egg pick has no pet to run with yet, and a battle would go on under the new track.
    static bool CanJump => Gameplay.Instance.IfAlive()?.CurrentState is GameplayState.Menu or GameplayState.Runing or GameplayState.Upgrade;

    /// <summary>
    /// The profile is written first, because ShowLevel reads the level back from it.
    /// </summary>
    public void OnClickLevel(int level)
    {
        Profile.Instance.Level = level;
        ShowLevel();
        GameplayUI.Instance.ResetAndLoadLevelMkt(level);
        GameplayUI.Instance.levelText.Value = $"LEVEL {level}";
    }

    public void UnlockAllPetButton() => Giveaways.UnlockEveryPet();

    /// <summary>
    /// Marks the tutorials complete and the building sites as paid, and only then resets the sites
    /// and checks the shop and skin buttons, so that they meet the new values.
    /// </summary>
    public void UnlockAllTutorial()
    {
        var saved = Profile.Instance.UserData;
        saved.IsTutorialUpgradePetHouseComplete = saved.IsTutorialBuildBattleComplete = saved.IsTutorialShopTraderComplete = true;
        saved.IsTutorialBuildShopChangeComplete = saved.IsTutorialBuildPetLandComplete = saved.IsTutorialPlayerCathAPetComplete = true;
        saved.IsTutorialBattleComplete = saved.IsTutorialClickNextComplete = saved.IsTutorialChangePet = saved.IsTutorialUpgradePet = true;
        saved.ReceiveCoinUnlockBattleLand = saved.ReceiveCoinUnlockCatchPetLand = saved.ReceiveCoinUnlockPetHouse = PaidIntoEverySite;
        saved.ReceiveCoinUnlockTraderShop = saved.ReceiveCoinUnlockChangeShop = PaidIntoEverySite;
        foreach (var site in Scenes.FindAll<CoinUnlockBuilding>()) site.DoReset();
        GameplayUI.Instance.CheckActiveShopButton();
        GameplayUI.Instance.CheckShowSkinButton();
    }

    protected override void OnCreate()
    {
        // Clears what the holder already contains, before the numbered buttons are added.
        ToviUtils.DestroyAllChild(levelButtonHolder);
        if (GameSetting.Instance.IsMaketingMode)
        {
            // Overwrites every entry of the block's array, whatever it held before.
            Array.Fill(Profile.Instance.UserData.CurrentBlock.numbers, Materials);
            Profile.Instance.CoinAmount = Giveaways.Coins;
            for (int level = 1; level <= MaxLevel; level++) AddLevelButton(level);
            Giveaways.UnlockEverySkin();
        }

        // Wired outside the marketing check, so these three buttons respond in either mode.
        unlockAllPetButton.Clicked += UnlockAllPetButton;
        backButton.Clicked += Node.Hide;
        unlockAllTutorial.Clicked += UnlockAllTutorial;
        Node.Hide();
    }

    /// <summary>
    /// The level may have changed while the popup was hidden, so the text is renewed each time it
    /// is enabled.
    /// </summary>
    protected override void OnEnable() => ShowLevel();

    protected override void OnFrame()
    {
        for (int i = 0; i < levelButtonHolder.Children.Count; i++) levelButtonHolder.Children[i].Get<Button>().Interactable = CanJump;
    }

    void ShowLevel() => currentLevelText.Value = $"current level: {Profile.Instance.Level}";

    /// <summary>
    /// The parameter gives each click handler its own level. A handler made straight in the for
    /// loop would share the loop's variable, and with MaxLevel at 10 every button would ask for
    /// level 11.
    /// </summary>
    void AddLevelButton(int level)
    {
        var button = ButtonLevelPrefab.Instantiate(levelButtonHolder);
        button.Node.Name = button.Node.GetInChildren<Text>().Value = $"{level}";
        button.Clicked += () => OnClickLevel(level);
    }
}
