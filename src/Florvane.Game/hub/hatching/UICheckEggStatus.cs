namespace Florvane.Game;

/// <summary>The HUD's egg buttons: one counts down, the other says that the egg is ready.</summary>
public sealed class UICheckEggStatus : Component
{
    const float PopupScale = 1.1f, PopupDuration = 0.2f;

    HatchState currentHatchState;

    public required Node needTwoEggPopup { get; init; }
    public required Button completeEggButton { get; init; }
    public required Button hatchingButton { get; init; }
    public required Text hatchingTimeText { get; init; }

    /// <summary>Holds what belongs to the island alone.</summary>
    public required Node visualPopup { get; init; }

    public void OpenMatchPetPopup() => GameplayUI.Instance.uiMathPet.Node.Show();

    public void OnHatchingTimeTick(string info) => hatchingTimeText.Value = info;

    public void ShowNeedTwoEggPopup()
    {
        needTwoEggPopup.Show();
        needTwoEggPopup.KillTweens();
        needTwoEggPopup.ScaleTo(PopupScale, PopupDuration).Eased(Ease.Linear);
    }

    public void HideNeedTwoEggPopup()
    {
        needTwoEggPopup.KillTweens();
        needTwoEggPopup.ScaleTo(0, PopupDuration).Eased(Ease.InBack).OnComplete(needTwoEggPopup.Hide);
    }

    protected override void OnStart()
    {
        HatchManager.Instance.onHatchingTick += OnHatchingTimeTick;
        OnHatchingTimeTick(HatchManager.Instance.TimeInfo);
        completeEggButton.Clicked += OpenMatchPetPopup;
        hatchingButton.Clicked += OpenMatchPetPopup;
        needTwoEggPopup.Hide();
        Apply(HatchState.None);
    }

    protected override void OnDestroy() => HatchManager.Existing?.onHatchingTick -= OnHatchingTimeTick;

    protected override void OnFrame()
    {
        if (HatchManager.Instance.HatchState != currentHatchState) Apply(HatchManager.Instance.HatchState);
        var gameplay = Gameplay.Instance;
        bool offered = gameplay.IsOnIsland || gameplay.CurrentState == GameplayState.Menu;
        completeEggButton.Node.LocalScale = hatchingButton.Node.LocalScale = offered ? Vector3.One : Vector3.Zero;
        visualPopup.Active = gameplay.IsOnIsland;
    }

    /// <summary>The two buttons share one place in the toolbar, so the one that is done with goes at once, before the other shows.</summary>
    void Apply(HatchState state)
    {
        currentHatchState = state;
        hatchingButton.Node.Active = state == HatchState.Hatching;
        completeEggButton.Node.Active = state == HatchState.Complete;
    }
}
