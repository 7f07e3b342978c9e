/*
 * Fills a panel from a HintLocal and reports the player's choice through the callback given to
 * Show. Both buttons end in Answer, with true for the view button and false for the refusal.
 */
namespace Florvane.Game;

/// <summary>Asks whether the player wants to be shown a place.</summary>
public sealed class UIHint : Component
{
    Action<bool>? viewCallBack;

    public required Image iconImage { get; init; }
    public required LocalizedText titleText { get; init; }
    public required LocalizedText descriptionText { get; init; }
    public required Button camViewButton { get; init; }
    public required Button nothankButton { get; init; }

    public void Show(HintLocal hintLocal, Action<bool> viewCallback)
    {
        viewCallBack = viewCallback;
        iconImage.Sprite = hintLocal.icon;
        titleText.Term = hintLocal.titlekey;
        descriptionText.Term = hintLocal.descriptionkey;
        Node.Show();
    }

    protected override void OnCreate()
    {
        camViewButton.Clicked += () => Answer(true);
        nothankButton.Clicked += () => Answer(false);
    }

    void Answer(bool wantsView)
    {
        // Closing comes before the callback, so a callback that opens the panel again keeps it
        // open.
        Node.Hide();
        viewCallBack?.Invoke(wantsView);
    }
}
