/*
 * Builds the popup that offers to revive a pet, with its portrait inside a round dial, its damage
 * and health, a video button and a link to decline. The component gets the dial and the seconds as
 * separate parts, and must keep the two in step.
 */
namespace Florvane.Content;

/// <summary>The offer to revive a pet, which stands inside a ring of time running out.</summary>
public static class PetRevivePopup
{
    /// <summary>
    /// The line is white so that the tint alone gives its colour. At radius 46 and 6 wide it
    /// reaches 49, inside the half width of 50.
    /// </summary>
    static Sprite Dial { get; } =
        Paint.Sprite("revive dial", 100, 100, sharpness: 4, drawing: pen => pen.Line(Figure2D.Circle(50, 50, 46), Color.White, 6));

    public static UIReviePet Build(RectNode parent)
    {
        var popup = parent.Popup("Revive pet", "battle_revive_title", 820, 1020, Palette.Pink).Modal();
        var clock = popup.Icon(Surfaces.Circle, 520).Top(385).Tinted(Palette.Night);
        clock.Glow(480, Palette.Pink.WithAlpha(0.7f));
        var dial = clock.Icon(Dial, 510).Tinted(Palette.Gold);
        // With a radial fill a part of the ring can be drawn, which is how it can show the time
        // left.
        dial.FillMethod = FillMethod.Radial;
        // The first place of the team screen views this same portrait slot, so the two share one
        // picture.
        clock.View(PetPortraits.Slots[0], 430, 430);
        var seconds = clock.Picture(Surfaces.Disc(Palette.Red), 150, 150).TopRight(40, 70);

        return popup.Node.Add(new UIReviePet
        {
            fillImage = dial,
            countDownText = seconds.Readout("", Lettering.Title, 110).At(0, 6),
            damageText = popup.Counter(Icons.Attack, 280, 84).Top(720, -160).Text,
            healthText = popup.Counter(Icons.Health, 280, 84).Top(720, 160).Text,
            revieButton = popup.VideoButton("Revive", "battle_revive", 620, 160).Bottom(135),
            nothankButton = popup.LinkButton().Bottom(-80),
        });
    }
}
