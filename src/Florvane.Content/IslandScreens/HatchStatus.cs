/*
 * Builds the HUD's egg buttons and the notice on what hatching needs, and gives them to a
 * UICheckEggStatus. The waiting and ready buttons occupy the same toolbar slot and both start
 * hidden, so that the status can show the one that applies.
 */
namespace Florvane.Content;

/// <summary>The egg's buttons on the HUD, and the notice for a player who comes to the nest too early.</summary>
public static class HatchStatus
{
    public static UICheckEggStatus Build(RectNode hud)
    {
        var root = hud.Layer("Hatch Status");
        var waiting = root.MenuButton("Hatching", Icons.HatchEgg, "", Palette.Teal).InLeftToolbar(2).Hidden();
        // Shares slot 2 with the waiting button, so the two must not be shown together.
        var ready = root.MenuButton("Hatched", Icons.HatchEgg, "hatch_ready", Palette.Main).InLeftToolbar(2).Hidden();
        ready.Badge();
        var island = root.Layer("Island");

        return root.Add(new UICheckEggStatus
        {
            hatchingButton = waiting,
            hatchingTimeText = waiting.Caption,
            completeEggButton = ready,
            visualPopup = island,
            needTwoEggPopup = Notice(island),
        });
    }

    /// <summary>
    /// Starts both inactive and at scale 0, so showing it takes activation and a change of scale.
    /// The row is laid out in the order of the calls: parent, plus, parent, arrow, egg.
    /// </summary>
    static Node Notice(RectNode parent)
    {
        var notice = parent.Picture(Surfaces.Panel, 630, 370).Named("Need Two").Bottom(590).Scaled(0).Hidden();
        var sum = notice.Row(14).Top(120);
        Parent(sum);
        sum.Icon(Icons.Plus, 50);
        Parent(sum);
        sum.Icon(Icons.ArrowRight, 60);
        sum.Icon(Icons.HatchEgg, 140);
        notice.Label("hatch_need_two", Lettering.Body with { Size = 38 }, 550, 110).WithParameter("level", PetData.MaxLevel).Top(262);
        return notice.Node;
    }

    /// <summary>
    /// The level comes from PetData.MaxLevel, as does the one in the notice's sentence, so the
    /// cards and the wording stay in step if the limit changes.
    /// </summary>
    static void Parent(RectNode sum)
    {
        var card = sum.Tile(Palette.Sky, 130, 150);
        card.Icon(Icons.Pets, 80).Top(56);
        card.Label("level_number", Lettering.Small with { Size = 30 }, 116).WithParameter("level", PetData.MaxLevel).Bottom(40);
    }
}
