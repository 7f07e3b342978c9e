/*
 * Builds the popup shown after a defeat, with a video button for the rematch and a link to
 * decline, and hands both to a UIBattleLose on the popup's node.
 */
namespace Florvane.Content;

/// <summary>The offer of a rematch.</summary>
public static class BattleLosePopup
{
    static Sprite BrokenHeart { get; } = Paint.Sprite("broken heart", 100, 100, sharpness: 3, drawing: pen =>
    {
        Figure2D heart = "M50 86C18 64 12 48 12 37C12 16 42 12 50 32C58 12 88 16 88 37C88 48 82 64 50 86Z";
        Figure2D left = "M0 0H50V32L42 46L56 56L46 68L50 100H0Z";
        // The zigzag outline cuts the heart in two: the intersection is the left piece, the
        // difference the right. They turn 7 degrees opposite ways about a point at the foot, so
        // the crack is widest at the top.
        pen.Solid((heart & left).Turned(-7, 50, 90).Moved(-1, 0), Palette.Red)
            .Solid((heart - left).Turned(7, 50, 90).Moved(1, 0), Palette.Red);
    });

    public static UIBattleLose Build(RectNode parent)
    {
        var popup = parent.Popup("Battle lost", "battle_defeat", 820, 820, Palette.Red).Modal();
        popup.Icon(BrokenHeart, 320).Top(280).Wiggles(5);
        popup.Label("battle_rematch_offer", Lettering.Body, 680, 120).Top(510);
        return popup.Node.Add(new UIBattleLose
        {
            rematchButton = popup.VideoButton("Rematch", "battle_rematch", 620, 160).Bottom(135),
            nothankButton = popup.LinkButton().Bottom(-80),
        });
    }
}
