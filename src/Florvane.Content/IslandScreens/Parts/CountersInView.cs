namespace Florvane.Content;

/// <summary>Holds the purse and the materials over a popup that changes them.</summary>
sealed class CountersInView : Component
{
    static GameplayUI Hud => GameplayUI.Instance;

    protected override void OnEnable()
    {
        Hud.UIGlobalCoin.ActiveOverlay();
        Hud.ItemStackDisplay.ActiveOverlay();
        if (Gameplay.Instance.IsOnIsland) return;
        Hud.ItemStackDisplay.DisplayPlayerItem();
        UITransitionManager.Instance.FadeInItems();
    }

    protected override void OnDisable()
    {
        if (GameplayUI.Existing is null) return;
        Hud.UIGlobalCoin.HideOverlay();
        Hud.ItemStackDisplay.HideOverlay();

        // Off the island the materials were only on loan, and go once the last reward has reached them.
        if (!Gameplay.Instance.IsOnIsland) Tweens.Delay(RewardAttractor.timeCollect, PutMaterialsAway).OwnedBy(Hud);
    }

    static void PutMaterialsAway()
    {
        if (!PopupShowingHelper.IsShowing && !Gameplay.Instance.IsOnIsland) UITransitionManager.Instance.FadeOutItems();
    }
}
