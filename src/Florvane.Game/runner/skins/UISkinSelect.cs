/*
 * Lists the skins as tiles, previews the selected one and lets a locked one be unlocked with a
 * video. OnCreate builds the tiles once; opening the screen, choosing a tile and unlocking a skin
 * each go through RefreshDisplay, which brings tiles, unlock button and portrait into line with
 * selectButtonSkin. The choice is written to the profile at once, while the player's own figure
 * changes when Hide runs.
 */
namespace Florvane.Game;

/// <summary>The wardrobe: wear an owned skin, or look at a locked one and unlock it with a video.</summary>
public sealed class UISkinSelect : Component
{
    const string unlock_skin_menu = "unlock_skin_menu";

    readonly List<ButtonSkin> buttonSkins = [];
    readonly VideoOffer offer = new(unlock_skin_menu, unlock_skin_menu);
    /// <summary>
    /// OnCreate sets this to the tile of the worn skin. RefreshDisplay relies on it, so the worn
    /// skin must have a row in the player data.
    /// </summary>
    ButtonSkin selectButtonSkin = null!;

    /// <summary>Raised with the skin on show whenever the screen is redrawn.</summary>
    public event Action<PlayerData>? OnPreview;

    public required Template<ButtonSkin> buttonSkinPrefab { get; init; }
    public required RectNode holder { get; init; }
    public required Button unlockButton { get; init; }
    public required Button backButton { get; init; }
    public required Tovi.SpringComposite playerSpring { get; init; }
    public required UiParticles confeti { get; init; }

    public IReadOnlyList<ButtonSkin> Buttons => buttonSkins;

    public void Hide()
    {
        Node.Hide();
        // Dresses the player from the profile and not from the selection, so a locked skin that
        // was only looked at is not worn.
        Player.Instance.SetSkin(Profile.Instance.CurrentSkin);
        PlayerRenderTexture.Instance.Hide();
    }

    protected override void OnCreate()
    {
        foreach (var row in DataManager.Instance.playerDataList.OrderBy(row => row.Property))
        {
            var button = buttonSkinPrefab.Instantiate(holder);
            button.Init(row.SkinId, OnButtonSkinClicked);
            buttonSkins.Add(button);
            if (row.SkinId == Profile.Instance.CurrentSkin) selectButtonSkin = button;
        }
        unlockButton.Clicked += OnRewardButtonClicked;
        backButton.Clicked += Hide;
    }

    protected override void OnEnable()
    {
        // Clears the mark that SkinProgress sets after an offer, as opening the wardrobe counts as
        // having seen it.
        Profile.Instance.UserData.NewSkinCollected = false;
        GameplayUI.Instance.newCharacterNotifcationImage.Hide();
        RefreshDisplay();
    }

    void RefreshDisplay()
    {
        foreach (var button in buttonSkins)
        {
            button.IsSelected = button == selectButtonSkin;
            button.ReloadState();
        }
        unlockButton.Node.Active = selectButtonSkin.IsLock;
        PlayerRenderTexture.Instance.Active(selectButtonSkin.Skin);
        OnPreview?.Invoke(DataManager.Instance.GetPlayerData(selectButtonSkin.Skin));
    }

    void OnButtonSkinClicked(ButtonSkin button)
    {
        // A locked tile is still selected below, for the preview and the unlock button, but the
        // worn skin stays as it was.
        if (!button.IsLock) Profile.Instance.CurrentSkin = button.Skin;
        selectButtonSkin = button;
        playerSpring.Pulse();
        RefreshDisplay();
    }

    void OnRewardButtonClicked() => offer.Watch(() => UnlockSkin(selectButtonSkin));

    void UnlockSkin(ButtonSkin button)
    {
        Profile.Instance.UnlockSkin(button.Skin);
        Profile.Instance.CurrentSkin = button.Skin;
        confeti.Play();
        RefreshDisplay();
        SoundManager.Instance.PlayOneShot("collect_skin");
        // Must follow RefreshDisplay, whose call to Active starts the idle clip and would replace
        // the win animation.
        PlayerRenderTexture.Instance.RunWinAnimation();
    }
}
