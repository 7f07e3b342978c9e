namespace Florvane.Content;

public static class LanguageScreen
{
    // Each language is offered under its own name, so that it can be found from any other.
    static readonly (string Language, string OwnName)[] Languages =
        [("English", "English"), ("Vietnamese", "Tiếng Việt"), ("Japanese", "日本語"), ("Korean", "한국어")];

    /// <summary>Whether the device has the letters of a language, judged by its own name.</summary>
    public static bool CanShow(string language) =>
        Array.Find(Languages, entry => entry.Language == language).OwnName is not { } ownName || App.Service<IFont>().CanShow(ownName);

    public static UiChangeLanguge Build(RectNode parent)
    {
        var popup = parent.Popup("LanguagePanel", "settings_language", 880, 840).Modal();
        var panel = popup.Node.Add(new UiChangeLanguge { colorSelected = Palette.Green, colorNoSelected = Palette.Blue });
        popup.AddClose().OnClick(panel.Close);

        var choices = popup.Column(22).At(0, -20);
        foreach (var (language, ownName) in Languages)
        {
            var button = choices.TextButton(language, "", Color.White, 700).With(new LanguageButton { Language = language });
            button.Node.Add(new FontCheck(button, language, ownName));
        }
        return panel;
    }

    /// <summary>Names a language in its own letters or, where the device lacks them, says so instead of showing empty boxes.</summary>
    sealed class FontCheck(Button button, string language, string ownName) : Component
    {
        protected override void OnCreate()
        {
            button.Interactable = CanShow(language);
            if (button.Interactable) button.Caption.Value = ownName;
            else button.Caption.WithParameter("LANGUAGE", language).Translation.Term = "settings_no_font";
        }
    }
}
