/*
 * Builds the collection screen and passes its parts to a UIPetShop, which receives them mostly
 * blank. The upper half pairs a portrait with a card of name, level and skill; below come a tip on
 * the pet and a grid of cards. The tip strip holds two texts for one place, and a ShownWhile
 * chooses between them.
 */
namespace Florvane.Content;

/// <summary>The collection: one pet on show, a word about it, and the cards of all the others.</summary>
public static class CollectionScreen
{
    const float PortraitSize = 540;

    public static UIPetShop Build(RectNode parent)
    {
        var screen = parent.FullScreen("Collection");
        screen.Backdrop(Palette.Teal.Darker(0.08f));
        var stage = screen.Group("Stage").Top(450, -235);
        stage.Rays(760, Color.White.WithAlpha(0.6f));
        stage.Lawn(PortraitSize);
        var portrait = stage.Portrait(PortraitSize);

        // The portrait is 540 wide about x -235 and the card 460 wide about 275, so they span -505
        // to 35 and 45 to 505: a gap of 10 between them and equal outer edges. Resizing one means
        // shifting the other.
        var card = screen.Panel(460, 410).Top(405, 275).Rect;
        var (damage, health) = card.Stats(top: 290, width: 180, height: 76);
        var tip = screen.Picture(Surfaces.Rounded, 1020, 150).Top(890).Tinted(Palette.Smoke);
        var source = tip.Group("Source").Left(85);
        var description = tip.Label("", Lettering.Label with { Size = 38 }, 720, 126);
        var companion = tip.Label("collection_companion", Lettering.Label with { Size = 38 }, 900, 126);
        // The companion line fills the strip just while the description is inactive, so hiding the
        // description is enough to swap them.
        screen.Add(new ShownWhile(companion.Node, () => !description.Node.Active));

        // The two skill buttons share one place and caption, as alternatives. The find terms are
        // translation keys, not text for display.
        return screen.Add(new UIPetShop
        {
            UISelectPets = screen.Panel(1020, 800).Top(1380).PetGrid(columns: 4, heading: 26),
            currentPet = portrait,
            askGo = stage.Icon(Icons.Question, 150).At(0, -50).Tinted(Palette.Gold).Bobs().Node,
            nameText = card.Slab(Palette.Blue, 420, 110).Top(40).Label("", Lettering.Heading, 370).At(0, 5),
            skillIcon = card.Icon(null, 120).Top(168, 120),
            levelText = card.Label("level_number", Lettering.Heading with { Size = 66, Color = Palette.Gold }, 230).Top(168, -70)
                .WithParameter("level", 1).Translation,
            damageText = damage,
            healthText = health,
            trySkillButton = screen.MainButton("TrySkill", "try_skill", 440, 130).WithIcon(Icons.Play).Top(705, 275),
            trySkillButtonWithAds = screen.VideoButton("TrySkillVideo", "try_skill", 440, 130).Top(705, 275),
            icongroup = source,
            desIconImage = source.Icon(null, 110),
            desText = description,
            normalFindTerm = "find_wild",
            hatchFindTerm = "find_hatching",
            lengdaryFindTerm = "find_legendary",
            inappFindTerm = "find_shop",
            hatchingFindIcon = Icons.HatchEgg,
            lengdaryFindIcon = Icons.Crown,
            inappFindIcon = Icons.Shop,
            backButton = screen.BackButton(),
        });
    }
}
