/*
 * Builds three pages of widgets and icons and photographs each in a drawn game of its own. Page
 * does what they have in common: it starts the game, hands the builder an empty canvas, waits, and
 * encodes the picture. The builders only place things on the node they are given, and they run
 * when a sheet is made, not when All is called.
 */
using System.Reflection;
using SkiaSharp;

namespace Florvane.Playtest;

/// <summary>Pages that show the interface kit.</summary>
public static class KitSheets
{
    public static IEnumerable<Sheet> All() => [Page("icons", IconPage), Page("kit", WidgetPage), Page("popup", PopupPage)];

    static Sheet Page(string name, Action<RectNode> build) => new($"ui-{name}.png", () =>
    {
        using var game = GameDriver.Prepared(new() { IsDrawn = true });
        Save.SoundOn = false;
        World.Build(() => build(Canvas.OnScreen("Sheet").Rect));
        // The widgets get half a second of game time, so the picture shows them after their first
        // updates and not as they were created.
        game.Wait(0.5f);
        using var picture = game.Picture(new PixelSize(1080, 1920));
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    });

    static void IconPage(RectNode page)
    {
        page.Picture(null).Stretched().Tinted(Palette.Silver);
        var grid = page.ScrollGrid(Screen.Width, Screen.Height, 7, new(140, 174), 10);
        // Reflection picks up a new icon by itself if it is a public static property of either
        // class. OfType drops nulls and whatever isn't a sprite.
        var sprites = new[] { typeof(Icons), typeof(SkillIcons) }
            .SelectMany(set => set.GetProperties(BindingFlags.Public | BindingFlags.Static))
            .Select(icon => icon.GetValue(null)).OfType<Sprite>();
        foreach (var sprite in sprites)
        {
            var cell = grid.Group(sprite.Name);
            cell.Icon(sprite, 136).Top(70);
            cell.Readout(sprite.Name, Lettering.Body with { Size = 24 }, 140).Bottom(18);
        }
    }

    static void WidgetPage(RectNode page)
    {
        page.Backdrop(Palette.Blue);
        page.BackButton();
        page.Counter(Icons.Coin).TopRight(150, 84).Text.Value = "1250";
        page.Icon(TitleArt.Logo, 1000).Top(300);
        page.Ribbon("new", color: Palette.Purple).Top(580);

        var cards = page.Row(12).Top(850);
        // One card for each value of the enum, so a new kind joins the row without a change here.
        foreach (var kind in Enum.GetValues<PetType>()) cards.Picture(Surfaces.Card(kind), 250, 304);

        var menu = page.Row(40).Top(1130);
        menu.MenuButton("Gift", Icons.Gift, "free", Palette.Purple).Badge();
        menu.IconButton("Settings", Icons.Settings);
        menu.Bubble(300, 120).Label("continue", Lettering.Body, 250);
        menu.TickBox("Tick").IsOn = true;

        // Both states of the switch stand side by side, and the bars are filled only partway, so
        // that the full and the empty part can be seen.
        var gauges = page.Row(40).Top(1290);
        gauges.Switch("On").InitState(true);
        gauges.Switch("Off").InitState(false);
        var health = gauges.HealthBar(340);
        health.Init(1, 400);
        health.UpdateDisplay(0.35f);
        page.Bar(800, 40, Palette.Green).Top(1370).Fill.FillAmount = 0.6f;
        // The list and the input share a line, 230 to either side of the middle. At a width of 420
        // each, that leaves 460 - 420 = 40 between them.
        page.DropdownList("List", 420, "Lagoon", "Meadow").Top(1450, -230);
        page.TextInput("Input", 420).Top(1450, 230).Value = "Florvane";
        page.MainButton("Main", "continue").Top(1600, -260).Hand().At(150, -10);
        // Made not interactable, so the page has a disabled button beside a live one.
        page.PlainButton("Plain", "cancel").Top(1600, 260).Interactable = false;
        // Accented Latin, Japanese and Korean in one line show whether the lettering has glyphs
        // for them all.
        page.Readout("Tiếng Việt 日本語 한국어", Lettering.Title, 1000).Top(1820);
    }

    static void PopupPage(RectNode page)
    {
        page.Backdrop(Palette.Teal);
        var popup = page.Popup("Popup", "free", 880, 960);
        popup.AddClose();
        var well = popup.Well(720, 420).Top(330);
        well.Rays(560, Color.White);
        well.Icon(Icons.Coins, 280).Bobs();
        well.Readout("+500", Lettering.Title, 400).Bottom(50);
        popup.Readout("A sentence on a panel wraps, and shrinks when it must.", Lettering.Body, 720, 130).Top(640);
        popup.VideoButton("Claim", "claim").Bottom(140);
        // The negative offset hangs the link below the popup's bottom edge, where the button above
        // it stays inside.
        popup.LinkButton().Bottom(-80);
    }
}
