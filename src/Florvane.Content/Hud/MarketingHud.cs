/*
 * Builds a canvas one step above the rewards, with a strip of seven tools at its right edge and a
 * popup beside it. Build makes the tools from top to bottom, giving most of them a component that
 * does their work, and hands the settings and hide buttons, the popup and two canvas groups to
 * UIMarketting. BuildPopup fills the popup and gives UIPopupMkt its controls, with LevelButton as
 * the template for the level grid.
 */
namespace Florvane.Content;

/// <summary>The controls for recording footage: a strip of buttons over the HUD, and the popup behind the first of them.</summary>
public static class MarketingHud
{
    const float ButtonSize = 96;

    static readonly Template<Button> LevelButton = new UiTemplate<Button>("Level", root =>
    {
        var button = root.AsButton();
        button.Slab(Palette.Blue, 0, 0).Stretched();
        button.Readout("", Lettering.Heading, 110).At(0, 6);
        return button;
    });

    public static void Build(CanvasGroup hud)
    {
        var screen = Canvas.OnScreen("Marketing", UiOrder.Rewards + 1).Rect;
        // The height is for seven tools: 7 * (96 + 10) + 14 = 756, of which buttons and gaps take
        // 732. Another tool needs a larger count here.
        var strip = screen.Pill(ButtonSize + 20, 7 * (ButtonSize + 10) + 14).Right(66, y: -215).With(new CanvasGroup());
        var tools = strip.Column(10);

        var settings = Tool("Settings", Icons.Crown, Palette.Gold);
        // Orbit is a bare icon, not a button. It must exist before the reset button, which calls
        // DoReset on the component added to it.
        var orbit = tools.Icon(Surfaces.Disc(Palette.Teal), ButtonSize).Named("Orbit");
        orbit.Icon(Icons.Camera, ButtonSize * 0.58f).At(0, 3);
        Tool("ResetCamera", Icons.Swap, Palette.Teal).OnClick(orbit.Node.Add(new MktCameraRotate()).DoReset);
        Tool("Water", Icons.Globe, Palette.Sky).OnClick(screen.Add(new MKTWaterOnOff()).Toggle);
        Tool("Sky", Icons.Sparkle, Palette.Purple).OnClick(screen.Add(new MktSkyboxOnOff()).Toggle);
        Tool("FadeHud", Icons.Eye, Palette.Blue).With(new MktHideUI());

        // HideAll is made inside this initializer, so it comes last in the column. The strip's own
        // group is listed beside the HUD's, and the popup belongs to neither.
        screen.Add(new UIMarketting
        {
            settingButton = settings,
            hideUIButton = Tool("HideAll", Icons.Eye, Palette.Red),
            popup = BuildPopup(screen),
            allCanvases = [hud, strip.Node.Get<CanvasGroup>()],
        });

        Button Tool(string name, Sprite icon, Color color) => tools.IconButton(name, icon, color, ButtonSize);
    }

    static Node BuildPopup(RectNode screen)
    {
        var popup = screen.Popup("MarketingPopup", "marketing_title", 900, 1330, Palette.Night).With(new PopupShowingHelper());
        var legend = popup.Column(4).Top(1090);
        // These icons and colours repeat those of the strip by hand, so change both together. The
        // two eyes differ by colour alone.
        foreach (var (icon, color, term) in (ReadOnlySpan<(Sprite, Color, string)>)
        [
            (Icons.Camera, Palette.Teal, "marketing_orbit"), (Icons.Swap, Palette.Teal, "marketing_reset"),
            (Icons.Globe, Palette.Sky, "marketing_water"), (Icons.Sparkle, Palette.Purple, "marketing_sky"),
            (Icons.Eye, Palette.Blue, "marketing_fade"), (Icons.Eye, Palette.Red, "marketing_hide"),
        ])
        {
            var line = legend.Group(term, 740, 56);
            line.Icon(Surfaces.Disc(color), 56).Left(28).Icon(icon, 34);
            line.Label(term, Lettering.Note, 660).Aligned(TextAlignment.Left).At(40, 0);
        }

        return popup.Node.Add(new UIPopupMkt
        {
            currentLevelText = popup.Readout("", Lettering.Body, 700).Top(150),
            ButtonLevelPrefab = LevelButton,
            levelButtonHolder = popup.Well(770, 320).Top(365).ScrollGrid(760, 310, columns: 5, new(130)).Content,
            unlockAllPetButton = popup.PlainButton("UnlockPets", "marketing_pets", 740, 130).WithIcon(Icons.Pets).Top(630),
            unlockAllTutorial = popup.PlainButton("UnlockIsland", "marketing_island", 740, 130).WithIcon(Icons.House).Top(785),
            backButton = popup.AddClose(),
        }).Node;
    }
}
