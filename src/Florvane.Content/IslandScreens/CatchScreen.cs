/*
 * Builds the screen shown before a catch, with a portrait, a name, a level and stats, and hands
 * the parts to a UILoadingCatchPet to fill. A legendary pet uses the same screen: its note carries
 * a second title, so showing or hiding the note changes both.
 */
namespace Florvane.Content;

/// <summary>The meeting with a wild or legendary pet.</summary>
public static class CatchScreen
{
    const float PortraitSize = 720, TitlePlace = 260, NotePlace = 1495;

    public static UILoadingCatchPet Build(RectNode parent)
    {
        var screen = parent.FullScreen("Catch");
        screen.Backdrop(Palette.Teal.Darker(0.25f));
        screen.Ribbon("catch_title", 880, Palette.Pink).Top(TitlePlace).PopsIn();
        var stage = screen.Group("Stage").Top(700);
        stage.Rays(1100);
        stage.Lawn(PortraitSize);
        var info = screen.Panel(820, 270).Top(1290).PopsIn();
        var (damage, health) = info.Stats(top: 160, width: 220);
        var title = info.Slab(Palette.Purple, 700, 120).Top(20);

        // The note is shown for a legend alone, and brings a golden title to lie over the plain one.
        var note = screen.Label("catch_legendary", Lettering.Label with { Size = 40 }, 960).Top(NotePlace);
        // The ribbon is a child of the note but must lie over the plain title, so it is raised by
        // the distance between them: 1495 - 260 = 1235. Taking it from the constants keeps the two
        // aligned when either moves.
        note.Ribbon("catch_legend_title", 880, Palette.Gold).At(0, NotePlace - TitlePlace).PopsIn();

        // The start and video buttons share caption, size and place, so they are alternatives and
        // not neighbours.
        return screen.Add(new UILoadingCatchPet
        {
            petImage = stage.Portrait(PortraitSize),
            petInfo = info.Node,
            nameText = title.Label("", Lettering.Heading with { Size = 64 }, 420).Left(250, 5),
            levelText = title.Label("level_number", Lettering.Label with { Color = Palette.Gold }, 190).Right(130, 5)
                .WithParameter("level", 1).Translation,
            damageText = damage,
            healthText = health,
            nameLengendaryColor = Palette.Gold,
            timeText = note,
            catchButton = screen.MainButton("Start", "catch_start", 560, 160).WithIcon(Icons.Ball).Bottom(290),
            adsButton = screen.VideoButton("Video", "catch_start", 560, 160).Bottom(290),
            backButton = screen.BackButton(),
        });
    }
}
