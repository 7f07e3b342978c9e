/*
 * Builds the player's and the opponent's list of pets, both hidden at first. Neither makes a card:
 * each gives its component an empty row and a template, and the template calls Card, at full size
 * for the player and at 0.74 for the opponent. The battle and the team screen both use Enemy, so
 * the caller decides where it goes.
 */
namespace Florvane.Content;

/// <summary>Each side's row of cards.</summary>
static class PetLists
{
    /// <summary>
    /// Each card gets both arrows along with the image that shows them, so its colour can change
    /// without a new card.
    /// </summary>
    static Sprite BlueArrow { get; } = Paint.Icon(pen => DrawArrow(pen, Palette.Blue));
    static Sprite RedArrow { get; } = Paint.Icon(pen => DrawArrow(pen, Palette.Red));
    static UiTemplate<UIPetInfo> LargeCard { get; } = new("Card", root => Card(root, 1));
    static UiTemplate<UIPetInfo> SmallCard { get; } = new("Card", root => Card(root, 0.74f));

    public static UIPetListInfoPlayer Player(RectNode parent)
    {
        var list = parent.Group("Your pets", 1000, 500).Bottom(410).With(new CanvasGroup()).Hidden();
        // The tile is made first so that the title and the cards lie over it.
        list.Tile(Palette.Night, 0, 0).Stretched();
        var title = list.Slab(Palette.Blue, 640, 110).Top(5, 30);
        title.Label("battle_choose_pet", Lettering.Heading with { Size = 50 }, 500).At(40, 5);
        return list.Add(new UIPetListInfoPlayer
        {
            uiPetInfoPrefab = LargeCard,
            avatarImage = Avatar(title.Group("Trainer").Left(10, 10), Palette.Blue, 150),
            petHolder = list.Row(32).At(0, -28),
            handTut = list.Hand().At(40, -40),
        });
    }

    public static UIPetListInfoEnemy Enemy(RectNode parent)
    {
        var list = parent.Group("Opponent", 1020, 280).With(new CanvasGroup()).Hidden();
        var trainer = list.Group("Trainer").Left(140, 25);
        var avatar = Avatar(trainer, Palette.Red, 200);
        var plate = trainer.Slab(Palette.Red, 270, 84).At(0, -112);
        // Cards is called twice, which gives two separate rows in the same place, one to each
        // holder.
        return list.Add(new UIPetListInfoEnemy
        {
            uiPetInfoPrefab = SmallCard,
            enemyAvatar = avatar,
            duelGroup = plate.Node,
            enemyNameText = plate.Label("", Lettering.Label with { Size = 40 }, 230).At(0, 5),
            vsHolder = Cards(),
            catchHolder = Cards(),
        });

        RectNode Cards() => list.Group("Cards", 700).Left(650).With(new LineLayout { Spacing = 24, Alignment = 0 });
    }

    /// <summary>
    /// The picture starts without a sprite, for the component to fill. At size 200 it is 160 wide
    /// and sits 8 above the middle of its disc.
    /// </summary>
    static Image Avatar(RectNode place, Color color, float size)
    {
        place.Picture(Surfaces.Disc(color), size, size);
        return place.Icon(null, size * 0.8f).At(0, size * 0.04f);
    }

    static UIPetInfo Card(RectNode root, float scale)
    {
        // The root takes the scaled size, so a row leaves the right room for it. The face keeps
        // the full size and is scaled as a whole, so the measures below hold for both templates.
        root.Size = PetCards.Size * scale;
        var face = root.Group("Face", PetCards.Size.X, PetCards.Size.Y).Scaled(scale);
        // The inset of -16 lets the gold frame stick out round the card, and it is made before the
        // button so that it lies behind. The component knows it as circleDead, but the sign of a
        // fallen pet is the dark cover made below.
        var halo = face.Picture(Surfaces.Frame).Stretched(-16).Tinted(Palette.Gold);
        var button = face.PetCard();
        // Made after the button, so that it darkens the card and carries the cross over it.
        var fallen = face.Picture(Surfaces.Rounded).Stretched(4).Tinted(Palette.Ink.WithAlpha(0.72f));
        fallen.Icon(Icons.Cross, 150).Tinted(Palette.Red).PopsIn();
        var arrow = face.Icon(null, 84).Top(-12).Bobs(7, 0.9f);
        return root.Add(new UIPetInfo
        {
            buttonPet = button,
            circleDead = halo.Node,
            deadImage = fallen.Node,
            selectArrow = arrow.Node,
            arrowRender = arrow,
            redArrow = RedArrow,
            blueArrow = BlueArrow,
        });
    }

    static void DrawArrow(Pen pen, Color color) => pen.Solid(((Figure2D)"M20 26H80L50 74Z").Puffed(9), color).Shine("M26 28H46");
}
