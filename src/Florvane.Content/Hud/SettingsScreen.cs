/*
 * Builds the settings popup, with four switch rows above and the other buttons placed from the
 * bottom, and gives the controls to one UISetting. The language screen is built under the same
 * parent, not inside the popup, and UISetting receives its node.
 */
namespace Florvane.Content;

public static class SettingsScreen
{
    const float RowWidth = 740, RowHeight = 128;

    public static UISetting Build(RectNode parent)
    {
        var popup = parent.Popup("SettingsPanel", "settings_title", 880, 1140).Modal();
        // Four rows of 128 with gaps of 16 take 560, so a further row means moving this column or
        // the buttons below.
        var rows = popup.Column(16).Top(404);
        // The button shows no tint when pressed, and its dot starts fully transparent.
        var debug = popup.Group("Debug", 260, 84).Bottom(72).Add(new Button { TintsWhenPressed = false });
        debug.Icon(Surfaces.Circle, 24).Left(50).Tinted(Color.Green.WithAlpha(0));
        debug.Readout("", Lettering.Note, 200).With(new VersionSdk());

        var settings = popup.Node.Add(new UISetting
        {
            soundButton = SwitchRow(rows, "Sound", Icons.Sound, "settings_sound"),
            musicButton = SwitchRow(rows, "Music", Icons.Music, "settings_music"),
            vibrateButton = SwitchRow(rows, "Vibration", Icons.Vibration, "settings_vibration"),
            notificationButton = SwitchRow(rows, "Notifications", Icons.Bell, "settings_notifications"),
            rateButton = popup.MainButton("Rate", "settings_rate", RowWidth).WithIcon(Icons.Star).Bottom(196),
            closeButton = popup.AddClose(),
            debugButton = debug,
            uiChange = LanguageScreen.Build(parent).Node,
        });
        // Made after UISetting, because the click needs that component's OnUiChange.
        popup.PlainButton("Language", "settings_language", RowWidth).WithIcon(Icons.Globe).Bottom(352).OnClick(settings.OnUiChange);
        return settings;
    }

    static OnOffButton SwitchRow(RectNode rows, string name, Sprite icon, string term)
    {
        var row = rows.Well(RowWidth, RowHeight);
        row.Icon(icon, 92).Left(72);
        row.Label(term, Lettering.Body with { Size = 50 }, 360).Aligned(TextAlignment.Left).Left(320);
        return row.Switch(name).Right(122);
    }
}
