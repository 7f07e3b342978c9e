/*
 * Passes the language name set for each button to Choose, which makes it the current language of
 * the game.
 */
namespace Florvane.Game;

/// <summary>A developer's panel with a button for each language.</summary>
public sealed class UiLanguageTest : Component
{
    public string eng { get; init; } = "English";
    public string vi { get; init; } = "Vietnamese";
    public string japan { get; init; } = "Japanese";
    public string korean { get; init; } = "Korean";

    public void Eng()
    {
        Choose(eng);
        // Translates after the switch, so the log shows the term in the language now in force.
        Log.Info(Localization.Translate("English"));
    }

    public void VietNam() => Choose(vi);

    public void Japan() => Choose(japan);

    public void Korean() => Choose(korean);

    static void Choose(string language)
    {
        // A name that the localization doesn't have leaves the present language in place.
        if (Localization.HasLanguage(language)) Localization.Language = language;
    }
}
