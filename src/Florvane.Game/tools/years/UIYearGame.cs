/*
 * Fills a settings panel with pet and boss buttons, name fields, toggles and dropdowns, and passes
 * each choice to the runner's unit, the trainers, the boss or the levels. OnCreate puts the
 * current values into the controls and wires them. Some choices act at once, while Goal reads
 * WinScene only when the runner arrives. Closing the panel reloads the scene, and the static
 * settings carry over to the new instance.
 */
namespace Florvane.Game;

/// <summary>The hidden panel that stages the year-gate run. Its settings are static, to outlive the reload that applies them.</summary>
public sealed class UIYearGame : Component
{
    public static string level1Name { get; set; } = "baby";
    public static string level2Name { get; set; } = "teenager";
    public static string level3Name { get; set; } = "adult";
    /// <summary>
    /// This and CurrentModelID are fixed, so each load of the scene starts with these two skins
    /// again.
    /// </summary>
    public static PlayerSkin CurrentPlayerSkin => PlayerSkin.wizard;
    public static int CurrentModelID => 1;
    /// <summary>
    /// Goal reads this when the runner arrives: true has the boss shot down, false has the boss
    /// shoot.
    /// </summary>
    public static bool WinScene { get; set; }
    public static int LevelIndex { get; set; }

    public required Node content { get; init; }
    public required Button toggleButton { get; init; }
    public required Button skyboxButton { get; init; }
    public required Button restButton { get; init; }
    public required Node petholder { get; init; }
    public required Node bossHolder { get; init; }
    public required Template<ButtonPetSelect> petButton { get; init; }
    public required Template<ButtonBossSelect> bossButton { get; init; }
    public required InputField inputField1 { get; init; }
    public required InputField inputField2 { get; init; }
    public required InputField inputField3 { get; init; }
    public required Toggle usePlayerToogle { get; init; }
    public required Toggle winToogle { get; init; }
    public required Dropdown playerSkinDropdown { get; init; }
    public required Dropdown enemySkinDropDown { get; init; }
    public required Dropdown levelDropDown { get; init; }
    public required YearPlayer yearPlayer { get; init; }
    public required YearEnemy yearEnemy { get; init; }
    public required IReadOnlyList<Node> levels { get; init; }

    /// <summary>What stands in for the sky while it is switched off.</summary>
    public required Color plainSky { get; init; }

    public void InitPets()
    {
        foreach (var pet in PetDataManager.Instance.Pets) petButton.Instantiate(petholder).Init(pet);
    }

    public void InitBosses()
    {
        foreach (var pet in PetDataManager.Instance.Pets) bossButton.Instantiate(bossHolder).Init(pet);
    }

    public void ActiveLevel(int levelIndex)
    {
        // An index outside the list leaves every level inactive.
        foreach (var (i, level) in levels.Index()) level.Active = i == levelIndex;
    }

    public void OnEnemySkinChange(int index) => yearEnemy.SetSkin(index);

    /// <summary>
    /// The index is cast straight to the enum, so the dropdown's entries must follow the order of
    /// PlayerSkin's values.
    /// </summary>
    public void OnDropDownChange(int index) => yearPlayer.SetSkin((PlayerSkin)index);

    public void OnplayerToggle(bool on) => YearUnit.Instance.SetModel(on);

    /// <summary>
    /// Null means the real sky is showing, so the test needs no flag of its own.
    /// </summary>
    public void OnSkyBoxToggle() => Camera.Main!.SolidSky = Camera.Main.SolidSky is null ? plainSky : null;

    /// <summary>
    /// Opening only shows the panel. Closing hides it and then reloads, which restarts the run with
    /// what was chosen.
    /// </summary>
    public void OnToggle()
    {
        ShowPanel(!content.Active);
        if (!content.Active) Reload();
    }

    /// <summary>
    /// Controls get their values before their handlers are attached, so filling them in does not
    /// count as a choice by the user.
    /// </summary>
    protected override void OnCreate()
    {
        ShowPanel(false);
        toggleButton.Clicked += OnToggle;
        skyboxButton.Clicked += OnSkyBoxToggle;
        restButton.Clicked += Reload;
        InitPets();
        InitBosses();
        WireName(inputField1, form: 0, level1Name, name => level1Name = name);
        WireName(inputField2, form: 1, level2Name, name => level2Name = name);
        WireName(inputField3, form: 2, level3Name, name => level3Name = name);
        WireTrainers();

        winToogle.IsOn = WinScene;
        winToogle.Changed += static on => WinScene = on;
        levelDropDown.Value = LevelIndex;
        // The index is stored as well as applied, so the same level comes back after a reload.
        levelDropDown.Changed += index => ActiveLevel(LevelIndex = index);
        // The handler runs only on a change, so the first level has to be activated here.
        ActiveLevel(LevelIndex);
    }

    /// <summary>
    /// Left until OnStart rather than done in OnCreate, where this class does the rest of its
    /// setup.
    /// </summary>
    protected override void OnStart() => CameraController.Instance.ActiveCamera(WhichCamera.Battle_View);

    static void Reload() => Scenes.Load(Scenes.ActiveName);

    static void WireName(InputField input, int form, string name, Action<string> store)
    {
        input.Value = name;
        // The handlers run in the order they are joined: the name is stored first, so the static
        // already holds it when the unit updates its text. The unit is looked up at each change,
        // not when this is wired.
        input.Changed += store + (_ => YearUnit.Instance.UpdateText(form));
    }

    void WireTrainers()
    {
        // Taken from YearUnit, which holds whether a trainer is in use.
        usePlayerToogle.IsOn = YearUnit.HavePlayer;
        usePlayerToogle.Changed += OnplayerToggle;
        (playerSkinDropdown.Value, enemySkinDropDown.Value) = ((int)CurrentPlayerSkin, CurrentModelID);
        playerSkinDropdown.Changed += OnDropDownChange;
        enemySkinDropDown.Changed += OnEnemySkinChange;
        // Applied directly, since setting the dropdowns above reaches no handler.
        yearPlayer.SetSkin(CurrentPlayerSkin);
        yearEnemy.SetSkin(CurrentModelID);
    }

    // The button stays out of the footage while the panel is closed, but still takes a tap.
    void ShowPanel(bool open) => (content.Active, toggleButton.Node.Get<CanvasGroup>().Alpha) = (open, open ? 1 : 0);
}
