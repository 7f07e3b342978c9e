/*
 * Grows an owl from a ball of down to a crowned sage, with neck and girth as the shared measures
 * from which chest, gem, wings, ruff and head are placed. The stages differ in parts as well as
 * size: a plain Plate gives way to FeatherWing, and a head tuft to a star. Zeros that open a By
 * call under a Grown test are not used.
 */
namespace Florvane.Content;

/// <summary>A ball of down that grows into a sage of the night sky, crowned with the moon.</summary>
sealed class Owl : Creature
{
    const int Down = 0xFFF3E0, Beak = 0xFFB02E, Lilac = 0xD9C8FF;
    static readonly Coat Starlight = Coat.Glowing(0xFFF7C2, Gold);

    public override BodyPlan Plan => BodyPlan.Bird;

    protected override void Shape()
    {
        int plumage = By(0xA685FF, 0x8565F2, 0x6650E0), deep = By(0x8060EA, 0x6046D0, 0x4434B0);
        var quills = Coat.Tipped(deep, By(Lilac, 0x6FE3F0, Gold), Grown ? .6 : .8);
        double neck = By(.62, .85, 1.08), girth = By(.36, .37, .42);
        On(Joint.Body, (0, .6, 0));
        // Height and centre grow together, so the underside stays between .25 and .3 (.55 - .3,
        // .65 - .38, .8 - .5) and keeps meeting the feet, which are at a fixed .31.
        Clay((0, By(.55, .65, .8), 0), (girth, By(.3, .38, .5), girth * .92), plumage);
        Paint((0, By(.45, .58, .72), .24), (girth * .72, By(.18, .28, .38), .22), Lilac);
        if (Grown) Mirror(() => Mark((.09, By(0, .52, .62), .4), .05, tick => tick.Stroke(0.25f, plumage, -1, 0.5f, 0, -0.4f, 1, 0.5f)));
        if (Grown) Gem((0, neck - By(0, .19, .26), girth * .94), By(0, .08, .11), 0x35E0E8);
        Wings((girth * .8, neck - .06, -.04), By(.46, .72, 1.15), (0, 10, By(5, 8, 22)), () =>
        {
            if (Grown) FeatherWing(plumage, quills, By(0, 5, 6));
            else Plate((.4, 0, 0), [(-.1, .15, 0), (.5, .3, 0), (1, .42, 0), (.85, -.05, 0), (.45, -.38, 0), (-.1, -.35, 0)], .1, quills,
                Rim.Round);
        });
        Mirror(() =>
        {
            On(Joint.Leg, (.14, .35, .05));
            // The toes are modelled pointing up; the turn of 140 degrees swings them downwards.
            using (At((.15, .31, .12), turn: (140, 0, 0))) Fan(3, 32, _ => Limb([0, (0, .09, 0)], .036, .03, Beak));
        });
        using (Tail((0, .45, -.22), By(.3, .5, .8), (-125, 0, 0), bend: (0, .5, 0)))
            Fan(By(3, 3, 5), By(28, 28, 48), _ => Petal([0, (0, 1, 0)], .2, quills));
        if (Majestic) Ruff((0, neck, 0), .52, 9, () => Leaf([0, (0, -.02, .65), (0, -.35, 1)], .24, (Lilac, White), Vector3.Up));

        using var face = Head((0, neck + By(.2, .24, .28), .03), By(.43, .4, .4), plumage, (1.12, .9, .98), blend: .3);
        Mirror(() => Paint((.4, -.08, .75), (.52, .56, .55), Down));
        Eyes(.44, -.05, By(.28, .27, .26), 0xFFA51F, By(Gaze.Sweet, Gaze.Bright, Gaze.Bold));
        Tuft([(0, -.12, .88), (0, -.26, 1.08), (0, -.55, 1.05)], .14, Beak);
        Emitter((0, -.3, 1.3));
        Mark((0, .1, -1), .4, star => star.Star(5, 0.48f, Lilac));
        Cheeks(.72, -.42, .12);
        Ears((.62, .6, .1), () =>
        {
            Tuft([0, (.2, .35, 0), (By(.45, .6, .85), By(.6, .9, 1.15), -.1)], .26, (plumage, deep), flat: .6);
            if (Grown)
                Tuft([(-.5, -.3, .72), (.1, -.02, .5), (By(0, .8, 1.15), By(0, .35, .5), .2)], .14, Majestic ? Gilt : Down, flat: .6);
        });
        // Sits inside the head frame, so the crest rises with the neck.
        using var crest = Crest((0, .85, .1));
        if (!Grown) Fan(2, 20, _ => Petal([0, (0, .45, 0)], .12, deep, flat: .6));
        else Star((0, By(0, .3, .85), 0), .33, Starlight);
        // Each horn bows out to .66 at height .9 and returns to .32 at 1.42, so the mirrored pair
        // makes a crescent around the star, which is centred at .85 in this stage.
        if (Majestic) Mirror(() => Horn([(-.02, .12, 0), (.52, .36, 0), (.66, .9, 0), (.32, 1.42, 0)], .2, Starlight, flat: .5));
    }
}
