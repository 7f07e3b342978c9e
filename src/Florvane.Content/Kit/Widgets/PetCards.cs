/*
 * Builds the pet card and the scrolling grid that holds such cards. Template and PetCard both go
 * through Fill, which lays the card out at one fixed size and leaves FitInParent to scale it to
 * the room it gets. PetGrid works out a cell size and passes Template to UISelectPets, without
 * making a card itself.
 */
namespace Florvane.Content;

/// <summary>The card that stands for a pet in every list.</summary>
public static class PetCards
{
    /// <summary>
    /// The size in which Fill places the card's pieces; FitInParent and PetGrid divide by it, so
    /// changing it means moving those pieces too.
    /// </summary>
    public static Vector2 Size => new(280, 340);

    /// <summary>A card for the cells of a grid, whatever their size.</summary>
    public static Template<ButtonPet> Template { get; } = new UiTemplate<ButtonPet>("PetCard", root => Fill(root, 1));

    public static ButtonPet PetCard(this IHasNode parent, float scale = 1) => Fill(parent.Group("PetCard"), scale);

    /// <summary>A scrolling grid of cards that fills a panel.</summary>
    public static UISelectPets PetGrid(this Image shelf, int columns = 3, float heading = 34)
    {
        const float Side = 35, Foot = 40, Gap = 14;
        var room = shelf.Rect.Size - new Vector2(2 * Side, heading + Foot);
        // The widest card that leaves a gap around each column, never above full size. A shelf 900
        // wide with 3 columns has room for 830, so a cell is (830 - 14) / 3 - 14 = 258 wide and
        // the scale about 0.92.
        float scale = MathF.Min(((room.X - Gap) / columns - Gap) / Size.X, 1);
        // Top measures to the centre, so half the height is added to start the list just below the
        // heading.
        var grid = shelf.ScrollGrid(room.X, room.Y, columns, Size * scale, Gap).Top(heading + room.Y / 2);
        return shelf.Node.Add(new UISelectPets { buttonGroup = grid.Content, buttonPetPrefab = Template });
    }

    static ButtonPet Fill(RectNode root, float scale)
    {
        // Only the root takes the scaled size. The inner group keeps the full size, so the
        // distances below hold at any scale, and it lies on the button's face, so the whole card
        // bounces.
        var card = root.Sized(Size.X * scale, Size.Y * scale).AsButton().Group("Card", Size.X, Size.Y).With(new FitInParent());
        var background = card.Picture(Surfaces.Card(PetType.Normal)).Stretched();
        var avatar = card.Icon(null, 250).Top(148);
        var stats = card.Picture(Surfaces.Rounded, 252, 58).Tinted(Palette.Smoke).Bottom(55);
        var skill = card.Icon(SkillIcons.SpecialAttack, 76).TopRight(50, 50);
        var number = Lettering.Small with { Size = 32 };
        return root.Add(new ButtonPet
        {
            bgImage = background,
            avatarImage = avatar,
            skillGroup = skill.Node,
            skillImage = skill,
            levelText = card.Readout("", Lettering.Label with { Size = 40 }, 150).Aligned(TextAlignment.Left).TopLeft(99, 42),
            damageText = stats.Readout("", number, 118).WithIcon(Icons.Attack).At(-62, 0),
            hpText = stats.Readout("", number, 118).WithIcon(Icons.Health).At(60, 0),
            askGo = card.Icon(Icons.Question, 90).Top(160).Hidden().Node,
            HatchedShield = Shield(card),
            merging = Status(card, "pet_merging", Icons.Merge),
            hatching = Status(card, "pet_hatching", Icons.HatchEgg),
            selection = Selection(card),
            newIcon = NewTag(card),
        });
    }

    static Node Shield(RectNode card)
    {
        var shade = card.Picture(Surfaces.Rounded).Named("Shield").Stretched(6).Tinted(Palette.Dim).Hidden();
        shade.Icon(Icons.Lock, 110).Top(140);
        return shade.Node;
    }

    /// <summary>
    /// Both pills are put in the same place and would overlap if shown together.
    /// </summary>
    static Node Status(RectNode card, string term, Sprite icon)
    {
        var pill = card.Pill(252, 56, Palette.Night).Named(term).Bottom(118).Hidden();
        pill.Label(term, Lettering.Small with { Size = 30 }, 226).WithIcon(icon);
        return pill.Node;
    }

    static Node Selection(RectNode card)
    {
        // The negative margin lets the frame stand out 6 units on each side of the card.
        var frame = card.Picture(Surfaces.Frame).Named("Selection").Stretched(-6).Tinted(Palette.Green).Hidden();
        frame.Icon(Icons.Tick, 76).BottomRight(48, 128).PopsIn();
        return frame.Node;
    }

    static Node NewTag(RectNode card)
    {
        var tag = card.Tile(Palette.Red, 124, 58).Named("New").BottomLeft(68, 112).Turned(8).Pulses().Hidden();
        tag.Label("new", Lettering.Small with { Size = 30 }, 100).At(0, 4);
        return tag.Node;
    }

    sealed class FitInParent : Component
    {
        // After the grid has sized its cells.
        public override int Priority => 1;

        protected override void OnLateFrame()
        {
            // The smaller ratio keeps the card's proportions and fits it both ways: a cell of 140
            // by 204 gives 0.5 and 0.6, so 0.5 is used. The parent must be a RectNode.
            var share = ((RectNode)Node.Parent!).Area.Size / Size;
            Node.LocalScale = new(MathF.Min(share.X, share.Y));
        }
    }
}
