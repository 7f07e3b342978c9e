/*
 * Finds its panels once, gives each a reference back to itself, and from then on keeps active
 * those whose HatchState matches. Opening the popup picks the panel from HatchManager, and the
 * panels call ChangeState to move on and SetBackButtonActive to govern the way out.
 */
namespace Florvane.Game;

/// <summary>The merge popup. It shows one panel for each state of the egg.</summary>
public sealed class UiMathPet : Component
{
    const float BackButtonHideOffset = 200, SlideDuration = 0.5f;

    List<UIMatchState> uIMatchStates = [];
    /// <summary>
    /// The button's resting place, read in OnCreate before any slide has moved it.
    /// </summary>
    Vector2 backButtonActivePosition;

    public required Button backButton { get; init; }

    // The panels reach for the popup as soon as they are shown.
    public override int Priority => -101;

    public void ChangeState(HatchState hatchState)
    {
        foreach (var panel in uIMatchStates) panel.Node.Active = panel.HatchState == hatchState;
    }

    public void SetBackButtonActive(bool active, bool hasAnimation)
    {
        var button = backButton.Rect;
        var (shown, hidden) = (backButtonActivePosition, backButtonActivePosition - new Vector2(BackButtonHideOffset, 0));
        var (from, to) = active ? (hidden, shown) : (shown, hidden);
        button.KillTweens();
        button.AnchoredPosition = hasAnimation ? from : to;
        // A button that slides out has to stay active until the slide ends, and OnComplete then
        // hides it. Resting at x 100, it slides to -100.
        button.Active = hasAnimation || active;
        if (hasAnimation) button.AnchorTo(to, SlideDuration).Eased(Ease.Linear).OnComplete(() => button.Active = active);
    }

    public void OnBackButtonClick() => Node.Hide();

    protected override void OnCreate()
    {
        uIMatchStates = Node.FindAllInChildren<UIMatchState>(includeInactive: true);
        foreach (var panel in uIMatchStates) panel.Init(this);
        backButton.Clicked += OnBackButtonClick;
        backButtonActivePosition = backButton.Rect.AnchoredPosition;
    }

    protected override void OnEnable() => ChangeState(HatchManager.Instance.HatchState);
}
