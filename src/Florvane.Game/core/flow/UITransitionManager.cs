/*
 * Moves HUD groups by looking up their tweens by id and playing them forward to bring a group in
 * or backwards to take it out. The public methods are cues for moments of the game, and most end
 * in In or Out. Battles work differently: they switch the item and coin nodes off and on, so a
 * battle's start has to be followed by OnBattleExit, or by OnBattleWinPopup for the coins alone.
 */
namespace Florvane.Game;

/// <summary>Slides the groups of the HUD in and out as the game state changes, by the ids of their tweens.</summary>
public sealed class UITransitionManager : Component
{
    /// <summary>
    /// These must equal the ids that the tweens carry, since the lookup by id is the only link to
    /// them.
    /// </summary>
    public const string CoinId = "ui_coin", ItemsId = "ui_item", PetShopId = "shoppetbutton", SettingId = "settingbutton";

    const float MenuLingers = 4;

    public static UITransitionManager Instance { get; private set; } = null!;

    public required Node ItemDisplayUI { get; init; }
    public required Node CoinUI { get; init; }

    public override int Priority => -1;

    public void FadeInCoin() => In(CoinId);

    public void FadeOutCoin() => Out(CoinId);

    /// <summary>
    /// Restarts instead of playing forward, so the slide is seen from its beginning even when the
    /// items are already in.
    /// </summary>
    public void FadeInItems() => Tweens.Named(ItemsId).ForEach(tween => tween.Restart());

    public void FadeOutItems() => Out(ItemsId);

    public void FadeInPetShopButton() => In(PetShopId);

    public void FadeOutPetShopButton() => Out(PetShopId);

    public void FadeInOpenSettingButton() => In(SettingId);

    public void FadeOutOpenSettingButton() => Out(SettingId);

    public void OnMenuStart() => In(SettingId, PetShopId, CoinId);

    /// <summary>
    /// The coins are left out, so this cue does not take away what OnMenuStart brought in, and the
    /// run shows them too.
    /// </summary>
    public void OnMenuExit() => Out(SettingId, PetShopId);

    public void OnRunEnter()
    {
        FadeInCoin();

        // A run that is left sooner, by a jump to another track, is back at a menu by then, and the menu needs its buttons.
        Tweens.Delay(MenuLingers, () =>
        {
            if (Gameplay.Instance.CurrentState == GameplayState.Runing) GameplayUI.Instance.HideMenuUI();
        }).OwnedBy(this);
    }

    public void UpgradeShowUI()
    {
        GameplayUI.Instance.ShowAllButton();
        GameplayUI.Instance.ShowMenuUI();
        In(SettingId, PetShopId);
    }

    public void UpgradeHideUI() => GameplayUI.Instance.HideMenuUI();

    public void OnNextLevel() => Out(CoinId, ItemsId, PetShopId);

    public void OnBattleEnter() => ItemDisplayUI.Active = CoinUI.Active = false;

    public void OnBattleExit() => ItemDisplayUI.Active = CoinUI.Active = true;

    /// <summary>
    /// Brings back the coins only; the items wait for OnBattleExit.
    /// </summary>
    public void OnBattleWinPopup() => CoinUI.Show();

    public void OnWinPopup() => FadeInCoin();

    public void OnPetEnterHouse() => FadeInPetShopButton();

    protected override void OnCreate() => Instance = this;

    /// <summary>
    /// An id may belong to several tweens, which then move together.
    /// </summary>
    static void In(params ReadOnlySpan<string> ids)
    {
        foreach (string id in ids) Tweens.Named(id).ForEach(tween => tween.PlayForward());
    }

    static void Out(params ReadOnlySpan<string> ids)
    {
        foreach (string id in ids) Tweens.Named(id).ForEach(tween => tween.PlayBackwards());
    }
}
