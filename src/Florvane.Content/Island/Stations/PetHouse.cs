/*
 * Builds the feeding station: a cushion with a seat for the pet, a bill of the items asked, a
 * panel of level and stats, and two close-up cameras. Build makes the nodes under one root and
 * hands them to a PetupgradeHouse, with Gain as the popup template for showing gains and Cell
 * supplying the three item cells of the bill. The event handlers are joined on last, because they
 * need the finished house. Coordinates are local to the root, with the pad, the bill and the
 * cameras on the negative Z side.
 */
using static Florvane.Content.IslandColors;

namespace Florvane.Content;

/// <summary>The cushion on which the companion is fed. The house behind it belongs to <see cref="PetManor"/>.</summary>
public static class PetHouse
{
    /// <summary>
    /// The cushion's top dips to 0.6 at the centre and rises to 0.66 near the rim, so 0.62 sets the
    /// seat just clear of the middle. Change it together with the Lathe outline below.
    /// </summary>
    const float SeatHeight = 0.62f;

    /// <summary>
    /// Each layer starts 0.02 below the top of the one under it (0.22 against 0.24, then 0.42
    /// against 0.44), so that no gap opens between them.
    /// </summary>
    static readonly Mesh Cushion = new MeshBuilder("cushion")
        .Cylinder(1.65f, 0.24f, Stone, 18, bevel: 0.06f).FadeTo(PaleStone)
        .Cylinder(1.4f, 0.22f, Palette.Gold, 18, bevel: 0.05f).At(0, 0.22f, 0)
        .Lathe(Outlines.Of(1.15f, 0.42f, 1.34f, 0.52f, 1.2f, 0.66f, 0.8f, 0.66f, 0, 0.6f), Palette.Pink.Darker(0.1f), 18, smooth: true)
        .FadeTo(Palette.Pink.Lighter(0.3f))
        .Ball(0.13f, Palette.Gold, 6).At(0, 0.5f, 1.38f).Around(8, 22)
        .Build();

    /// <summary>
    /// The canvas group fades both readouts together, over 0.5 seconds after a wait of 2.3, so the
    /// popup is invisible about 2.8 seconds after it appears.
    /// </summary>
    static readonly UiTemplate<UIAddHealthAndDamage> Gain = new("Gain", popup =>
    {
        var style = Lettering.Heading with { Color = Palette.Green.Lighter(0.3f) };
        popup.PopsIn();
        popup.Add(new CanvasGroup()).FadeTo(0, 0.5f).After(2.3f);
        return popup.Add(new UIAddHealthAndDamage
        {
            damageText = popup.Readout("", style, 170).WithIcon(Icons.Attack).At(-175, 0).Bobs(),
            healthText = popup.Readout("", style, 170).WithIcon(Icons.Health).At(175, 0).Bobs(),
        });
    });

    /// <summary>
    /// The round part of the obstacle has a radius of 1.81 against the cushion's 1.65, which leaves
    /// a margin of 0.16. A wider cushion needs a wider outline.
    /// </summary>
    public static PetupgradeHouse Build(Node parent)
    {
        var root = parent.Child("Pet house", IslandPlan.House);
        // Round the cushion, and on to the house behind it; the bill before it is drawn over everything.
        root.Add(new NavObstacle(Outlines.Of(
            0, -1.81f, 0.9f, -1.57f, 1.57f, -0.9f, 1.81f, 0, 1.57f, 0.9f, 1.3f, 1.4f, 1.3f, 2.2f,
            -1.3f, 2.2f, -1.3f, 1.4f, -1.57f, 0.9f, -1.81f, 0, -1.57f, -0.9f, -0.9f, -1.57f)));
        var cushion = root.AddModel(Cushion, shadow: true).Node;
        var seat = root.Child("Seat", Vector3.Up * SeatHeight);
        // Half a turn points the seat's own positive Z at the pad and the cameras, so that a pet
        // placed on it faces the player.
        seat.LocalEuler = new(0, 180, 0);

        var info = StationSign.Blank(root, "Pet info", new(0, 4.1f, 0)).Group("Info");
        var (damage, health) = info.Stats();
        var level = info.Label("level_number", Lettering.Heading with { Color = Palette.Gold }, 300).At(0, 66);
        var cost = StationSign.Blank(root, "Cost", new(0, 0.45f, -1.9f)).Group("Bill").Scaled(0.85f);
        cost.Slab(Palette.Paper, 380, 128);
        var cells = cost.Group("Cells");

        // The whole initializer is evaluated before Add runs, so the component joins the root with
        // these references already set.
        var house = root.Add(new PetupgradeHouse
        {
            interactArea = WalkInPad.Build(root, new(0, 0, -4.5f), Palette.Pink, Icons.Bundle),
            uiBlockDisplay = cost.Add(new UIBlockDisplay()),
            itemHolder = cells,
            candyItemSpring = Cell(cells, ItemType.Candy),
            mushroomItemSpring = Cell(cells, ItemType.Mushroom),
            eggItemSpring = Cell(cells, ItemType.Egg),
            maxLevelUI = cost.Label("island_max_level", Lettering.Label with { Color = Palette.Gold }, 330)
                .WithIcon(Icons.Crown).At(0, 6).Node,
            receiveItemPoint = root.Child("Trough", new(0, 0.3f, -1.5f)),
            petHolder = seat,
            springScale = cushion.Add(new SpringScale { frequency = 14, hitForce = 0.7f }),
            fxPetLive = Fx.PetAura.Playing(seat),
            formUpFx = Fx.FormUp.Idle(seat),
            petInfoGroup = info,
            petLevelText = level.Translation,
            textDamage = damage,
            textHp = health,
            addHealthDamageHolder = StationSign.Blank(root, "Gains", Vector3.Up * 2.4f).Group("Holder").Scaled(0.8f),
            uIAddHealthAndDamagePrefab = Gain,

            // From the side, or the flying food would hide the face that it is for.
            viewCamera = IslandCameras.CloseUp(root, "Close-up", new(4.6f, 8.6f, -13.4f), new(0, 0.9f, -1.6f)),
            formChangeCamera = IslandCameras.CloseUp(
                root, "Form change", new(2.6f, 4.4f, -7.8f), new(0, 1.9f, 0), IslandCameras.CeremonyRank),
        });

        house.interactArea.Hiding(StationSign.Build(root, new(0, 5.65f, 0.3f), Icons.Pets, "island_house", Palette.Pink));
        var levelBeat = level.Node.Throbs(0.7f);
        var infoShown = info.Add(new CanvasGroup());
        // The effect is made once, here, and the delegate is bound to that one instance, so each
        // event replays it instead of creating another.
        house.OnPetEnter += Fx.Hearts.Idle(seat, Vector3.Up).Play;
        house.OnNormalLevelUpgrade += Fx.LevelUp.Idle(seat).Play;
        house.OnLevelUp += levelBeat.Pulse;
        // The panel fades out in 0.4 seconds, waits 3.6 and fades back in 0.4, so it is fully back
        // 4.4 seconds after the event.
        house.OnFormLevelUpgrade += () => infoShown.FadeTo(0, 0.4f).OnComplete(() => infoShown.FadeTo(1, 0.4f).After(3.6f));
        return house;
    }

    /// <summary>
    /// The column comes from the numeric value of the type: 0 lands at -116, 1 at 0 and 2 at 116. A
    /// value of 3 would land at 232, outside the 380-wide slab. Icon and number start blank and go
    /// to the UIBlockItem; the returned spring moves the icon alone.
    /// </summary>
    static Game.Tovi.SpringComposite Cell(RectNode cells, ItemType type)
    {
        var cell = cells.Group($"{type}").At(((int)type - 1) * 116, 6);
        var icon = cell.Icon(null, 76).At(0, 28);
        var number = cell.Readout("", Lettering.Label with { Size = 42 }, 108).At(0, -26);
        cell.Add(new UIBlockItem { Type = type, image = icon, numberText = number });
        return icon.Node.Throbs(0.5f);
    }
}
