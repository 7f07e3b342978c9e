/*
 * Lays out the controls and hands them to a UIYearGame, together with the trainers and the layout
 * nodes that they act on. The panel starts hidden, while the toggle button sits on the screen
 * outside it and so stays in reach. The helpers below each make one kind of control and keep the
 * measurements in one place.
 */
namespace Florvane.Content;

/// <summary>The panel that stages the year-gate run. It leaves the foot of the screen free, where its changes can be seen.</summary>
static class YearSettingsPanel
{
    /// <summary>
    /// Sizes in the units of the canvas: a square choice button, a field a third of the panel wide,
    /// and the step from one field to the next, which leaves a gap of 14.
    /// </summary>
    const float Cell = 104, Third = 310, Column = Third + 14;

    public static UIYearGame Build(YearUnit unit, IReadOnlyList<Node> layouts)
    {
        var screen = Canvas.OnScreen("Year settings", UiOrder.Rewards);
        var panel = screen.Panel(1056, 1010).Top(525).With(new OpenPopupSound()).Hidden();
        panel.Label("year_settings", Lettering.Heading, 560).Top(76, x: -70);
        // Named by position in PersonFigure.Trainers, so an entry's place in the list is also the
        // trainer's index. Each trainer needs a translation under its number.
        string[] rivals = [.. PersonFigure.Trainers.Select((_, id) => Localization.Translate($"year_rival_{id}"))];

        return screen.Node.Add(new UIYearGame
        {
            content = panel.Node,
            toggleButton = screen.IconButton("Toggle", Icons.Settings).TopLeft(100, 100).With(new CanvasGroup()),
            skyboxButton = panel.IconButton("Sky", Icons.Globe, Palette.Teal, 100).TopRight(215, 80),
            restButton = panel.IconButton("Restart", Icons.Swap, Palette.Main, 100).TopRight(95, 80),
            plainSky = 0x35D95B,
            petholder = Grid(panel, "year_pet", x: -248),
            bossHolder = Grid(panel, "year_boss", x: 248),
            petButton = Choice(icon => new ButtonPetSelect { icon = icon }, Palette.Sky),
            bossButton = Choice(icon => new ButtonBossSelect { icon = icon }, Palette.Pink),
            inputField1 = Field(panel, "year_name_1", -1, 615).TextInput("Name 1", Third),
            inputField2 = Field(panel, "year_name_2", 0, 615).TextInput("Name 2", Third),
            inputField3 = Field(panel, "year_name_3", 1, 615).TextInput("Name 3", Third),
            playerSkinDropdown = Field(panel, "year_trainer", -1, 765)
                .DropdownList("Trainer", Third, [.. Enum.GetValues<PlayerSkin>().Select(skin => Localization.Translate($"skin_{skin}"))]),
            enemySkinDropDown = Field(panel, "year_rival", 0, 765).DropdownList("Rival", Third, rivals),
            levelDropDown = Field(panel, "year_layout", 1, 765)
                .DropdownList("Layout", Third, [.. YearCourse.Layouts.Select(layout => Localization.Translate(layout.Term))]),
            usePlayerToogle = Tick(panel, "With trainer", "year_with_trainer", x: -435),
            winToogle = Tick(panel, "Win", "year_win", x: 55),
            yearPlayer = unit.player,
            yearEnemy = unit.enemy,
            levels = layouts,
        });
    }

    /// <summary>
    /// Makes a template, not a button: the root becomes a button with a coloured tile, and the icon
    /// starts without a picture and is handed to the component. The tile shows as a rim of 4 around
    /// it.
    /// </summary>
    static Template<T> Choice<T>(Func<Image, T> make, Color color) where T : Component => new UiTemplate<T>("Choice", root =>
    {
        var button = root.AsButton();
        button.Tile(color, Cell, Cell);
        return root.Add(make(button.Icon(null, Cell - 8)));
    });

    /// <summary>
    /// Gives back the content node of the scrolling grid, not the well, so that choices added to it
    /// fall into the grid. Four cells of 104 with three gaps of 8 take 440 of the 460 across.
    /// </summary>
    static Node Grid(Image panel, string term, float x)
    {
        var well = panel.Well(470, 320).Named(term).Top(355, x);
        well.Label(term, Lettering.Note, 440).Top(-28);
        return well.ScrollGrid(460, 310, columns: 4, new(Cell), spacing: 8).Content;
    }

    /// <summary>
    /// Columns are counted from the middle: -1, 0 and 1 lie at -324, 0 and 324. The caption sits
    /// above the centre, which is left free for the control that the caller adds.
    /// </summary>
    static RectNode Field(Image panel, string term, int column, float down)
    {
        var field = panel.Group(term).Top(down, column * Column);
        field.Label(term, Lettering.Note, Third).At(0, 66);
        return field;
    }

    /// <summary>
    /// The label is 370 wide and centred 245 to the right of the box, so its text begins 60 from
    /// the box's middle. With the first box at -435 it ends at -5, clear of the second at 55.
    /// </summary>
    static Toggle Tick(Image panel, string name, string term, float x)
    {
        panel.Label(term, Lettering.Body with { Size = 40 }, 370).Aligned(TextAlignment.Left).Top(890, x + 245);
        return panel.TickBox(name).Top(890, x);
    }
}
