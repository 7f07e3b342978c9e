/*
 * Colours the picture of each language button by whether its language is the current one, on being
 * shown and again at each change of language. It listens only while enabled, so OnDisable must
 * undo what OnEnable added.
 */
namespace Florvane.Game;

/// <summary>The language panel. It marks the button of the current language.</summary>
public sealed class UiChangeLanguge : Component
{
    public required Color colorSelected { get; init; }
    public required Color colorNoSelected { get; init; }

    public void Close() => Node.Hide();

    protected override void OnEnable()
    {
        MarkCurrent();
        Localization.Changed += MarkCurrent;
    }

    protected override void OnDisable() => Localization.Changed -= MarkCurrent;

    void MarkCurrent()
    {
        // Goes through all the buttons, since the one marked before needs its plain colour back.
        foreach (var button in Node.FindAllInChildren<LanguageButton>())
            button.Node.GetInChildren<Image>().Color = button.Language == Localization.Language ? colorSelected : colorNoSelected;
    }
}
