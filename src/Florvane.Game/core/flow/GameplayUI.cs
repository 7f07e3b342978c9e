/*
 * Gives the game one access point, Instance, to the HUD's controls and panels, and switches groups
 * of them for the menu, battles and the island. The switching is done by showing or hiding sets of
 * nodes, with no record of a current mode, so what is visible follows from the order of the calls.
 * Scene fades run as a routine, and a new fade stops the one before it. The next-level button and
 * its loading sequence belong to the same class and use its levelText, UpdateText and ShowMenuUI.
 */
namespace Florvane.Game;

/// <summary>The HUD: its own buttons, the scene fade, and every panel that the rest of the game opens.</summary>
public sealed partial class GameplayUI : Component
{
    /// <summary>
    /// The latest scene fade, kept so that FadeScene can stop it; a finished one stays here until
    /// the next.
    /// </summary>
    Routine? fadeSceneCoroutine;

    /// <summary>
    /// Null until OnCreate has run, despite its type, so code that can run without a HUD goes
    /// through Existing.
    /// </summary>
    public static GameplayUI Instance { get; private set; } = null!;

    /// <summary>The HUD, or none in the loading scene and the side scenes.</summary>
    public static GameplayUI? Existing => Instance.IfAlive();

    public required Joystick joystick { get; init; }
    public required Image fadeImage { get; init; }
    public required Image BattleFadeImage { get; init; }
    public required Button openSettingButton { get; init; }
    public required Button shopButton { get; init; }
    public required Button playSkinButton { get; init; }
    public required Text levelText { get; init; }
    public required Node UIHandRunTutotrial { get; init; }
    public required Node newPetNotificationImage { get; init; }
    public required Node newCharacterNotifcationImage { get; init; }
    public required Text RevieCounterText { get; init; }
    public required Text textReward { get; init; }

    /// <summary>The groups that are hidden while running.</summary>
    public required IReadOnlyList<Node> menuUIs { get; init; }

    public required UISetting UISetting { get; init; }

    public required ItemStackDisplay ItemStackDisplay { get; init; }
    public required UIGlobalCoin UIGlobalCoin { get; init; }
    public required UICoinCollect UICoinCollect { get; init; }
    public required UIItemCollect UIItemCollect { get; init; }
    public required UIMagnetClaim UIMagnetClaim { get; init; }
    public required UILevelProgress UILevelProgress { get; init; }
    public required UISkinReward UISkinReward { get; init; }
    public required UISkinSelect UISkinSelect { get; init; }
    public required UILoseRun UILoseRun { get; init; }
    public required UIRunWin UINextRun { get; init; }

    public required Node UIYouTurn { get; init; }
    public required Node UIEnemyTurn { get; init; }
    public required UIPetListInfoEnemy UIEnemyPetList { get; init; }
    public required UIPetListInfoPlayer UIPlayerPetList { get; init; }
    public required UIPickAttack UIPickAttack { get; init; }
    public required VsLoadingBattle VsLoadingBattle { get; init; }
    public required UIChoicePetBattle UIChoicePetBattle { get; init; }
    public required UIBattleWinPopup UIWinPopup { get; init; }
    public required UIBattleLose UIBattleLose { get; init; }
    public required UIReviePet UIReviePet { get; init; }

    public required Node UITutorialPickPet { get; init; }
    public required UILoadingCatchPet UILoadingCatchPet { get; init; }
    public required UICollectPet UICollectPet { get; init; }
    public required UIPetShop UIPetShop { get; init; }
    public required UIPopupAds UIPopupAds { get; init; }
    public required UiMathPet uiMathPet { get; init; }
    public required UICheckEggStatus UICheckEggStatus { get; init; }
    public required UIHint UIHint { get; init; }
    public required Story Story { get; init; }

    /// <summary>
    /// Looked up on first use and then kept.
    /// </summary>
    public CanvasGroup CanvasGroup => field ??= Node.Get<CanvasGroup>();

    /// <summary>
    /// Runs ahead of Gameplay, whose priority is 1 and whose OnCreate already uses Instance.
    /// </summary>
    public override int Priority => -200;

    /// <summary>Fades to black, runs <paramref name="between"/>, and fades back. A fade that is under way stops where it is.</summary>
    public void FadeScene(Action? between, Action? complete)
    {
        // The stopped fade never reaches its remaining callbacks: if it had not yet turned black,
        // neither its between nor its complete runs.
        fadeSceneCoroutine?.Stop();
        fadeSceneCoroutine = StartRoutine(IE_FadeScene(between, complete));
    }

    /// <summary>Takes the whole HUD away for a ceremony, or brings it back. Unseen, its buttons do not take the finger.</summary>
    public void FadeHud(bool shown, float seconds)
    {
        // Changes at once, not when the fade ends, so a HUD that is fading out already ignores
        // touches.
        CanvasGroup.BlocksPointer = shown;
        // Without this, a fade out followed quickly by a fade in would leave two tweens writing
        // the same alpha.
        Tweens.Kill(CanvasGroup);
        CanvasGroup.FadeTo(shown ? 1 : 0, seconds);
    }

    public void AddItem(ItemType itemType, int number)
    {
        // The display calls below are given no amount, so the block must hold the new number
        // before they run.
        Profile.Instance.UserData.CurrentBlock.AddItem(itemType, number);
        ItemStackDisplay.DisplayPlayerItem();
        ItemStackDisplay.RequetScaleAnimation(itemType);
    }

    /// <summary>
    /// Hidden on level 1 and shown from level 2.
    /// </summary>
    public void CheckActiveShopButton() => shopButton.Node.Active = Profile.Instance.Level > 1;

    /// <summary>
    /// Follows the shop button's level rule, except that marketing mode shows it on level 1 too.
    /// </summary>
    public void CheckShowSkinButton() => playSkinButton.Node.Active = Profile.Instance.Level > 1 || GameSetting.Instance.IsMaketingMode;

    public void OnMenuStart()
    {
        Show(UIHandRunTutotrial, levelText.Node);
        Hide(nextLevelButton.Node, joystick.Node);
        CheckActiveShopButton();
        CheckShowSkinButton();
        UILevelProgress.Node.Show();
        UILevelProgress.Init(Profile.Instance.Level);
        // The two badges are only turned on here; a flag that is false does not hide a badge that
        // is already showing.
        if (Profile.Instance.UserData.NewPetCollected) newPetNotificationImage.Show();
        if (Profile.Instance.UserData.NewSkinCollected) newCharacterNotifcationImage.Show();
        openSettingButton.Node.Show();
        UpdateText();
    }

    public void OnMenuExit() => Hide(UIHandRunTutotrial, UILevelProgress.Node, openSettingButton.Node);

    // The settings button goes with the others, as it came with them onto the island.
    public void OnBattleEnter() =>
        Hide(shopButton.Node, nextLevelButton.Node, playSkinButton.Node, openSettingButton.Node, joystick.Node, levelText.Node);

    /// <summary>
    /// The settings button, hidden by OnBattleEnter, does not come back here; OnMenuStart and
    /// ShowAllButton show it.
    /// </summary>
    public void OnBattleExit()
    {
        Show(shopButton.Node, playSkinButton.Node, joystick.Node, levelText.Node);
        nextLevelButton.Node.Hide();
    }

    public void ShowMenuUI() => Show([.. menuUIs]);

    public void HideMenuUI() => Hide([.. menuUIs]);

    /// <summary>The island's buttons. Its settings button is among them, as the island slides it in.</summary>
    public void ShowAllButton() => Show(shopButton.Node, playSkinButton.Node, openSettingButton.Node);

    /// <summary>
    /// Takes the day from the profile, not from the level that is loaded. ResetAndLoadLevelMkt
    /// leaves the profile's level alone and so writes its own text afterwards.
    /// </summary>
    public void UpdateText() => TermUtility.SetTermParameters(levelText, ParametersChange.Day, Profile.Instance.Level);

    protected override void OnCreate()
    {
        // Set before anything else, as code created later reaches the HUD through it.
        Instance = this;
        Hide(fadeImage.Node, BattleFadeImage.Node, UILevelProgress.Node, UISkinReward.Node, joystick.Node);
        Hide(nextLevelButton.Node, UIHandRunTutotrial, nextLevelLoadingImage.Node, RevieCounterText.Node);
        openSettingButton.Clicked += () => UISetting.Node.Show();
        shopButton.Clicked += () => UIPetShop.Node.Show();
        playSkinButton.Clicked += () => UISkinSelect.Node.Show();
        nextLevelButton.Clicked += OnNextLevelButtonClicked;
    }

    static void Show(params ReadOnlySpan<Node> nodes)
    {
        foreach (var node in nodes) node.Show();
    }

    static void Hide(params ReadOnlySpan<Node> nodes)
    {
        foreach (var node in nodes) node.Hide();
    }

    /// <summary>
    /// Either callback may be null, which leaves a plain fade out and back.
    /// </summary>
    IEnumerable<Wait> IE_FadeScene(Action? between, Action? complete)
    {
        var setting = GameSetting.Instance;
        // Each fade starts from clear, even when it replaces one that was half or fully black.
        fadeImage.Alpha = 0;
        fadeImage.Node.Show();
        // Any tween still running from a stopped fade would pull the alpha against the new one.
        fadeImage.KillTweens();
        yield return fadeImage.FadeTo(1, setting.FadeSceenInDuration).Eased(setting.FadeSceneEase);
        // Runs while the image is fully opaque, so that the change it makes is not seen.
        between?.Invoke();
        yield return fadeImage.FadeTo(0, setting.FadeSceenOutDuration).Eased(setting.FadeSceneEase);
        // Must come before complete, which may itself call FadeScene: in the other order, this
        // line would hide the image that the new fade has just shown.
        fadeImage.Node.Hide();
        complete?.Invoke();
    }
}
