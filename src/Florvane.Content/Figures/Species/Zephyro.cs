/*
 * Builds a sprite whose lower body is a stack of flat, tilted discs forming a whirlwind. Neck and
 * girth tie the parts together: the coils end just below the neck, the leaves circle outside the
 * widest coil, and arms and head are placed from the same values. The head frame stays open to the
 * end for face, ears and plume.
 */
namespace Florvane.Content;

/// <summary>A sprite that rides its own whirlwind.</summary>
sealed class Zephyro : Creature
{
    const int Mist = 0xF2FFFB;
    static readonly Coat Leaves = (0x4FB84A, 0xC5F05A);

    public override BodyPlan Plan => BodyPlan.Floating;

    protected override void Shape()
    {
        int wind = By(0x6FE0C5, 0x42CDB8, 0x26AEB5);
        Coat gust = (wind, Mist);
        int coils = By(4, 5, 7);
        double neck = By(.62, .9, 1.22), girth = By(.26, .34, .46);
        On(Joint.Orbit);
        for (int i = 1; i <= coils; i++)
        {
            // The cast matters, since integer division would give 0 for all but the last coil.
            // Squaring share makes a funnel: with four coils the radii are .175, .34, .615 and 1
            // times girth.
            double share = (double)i / coils, radius = girth * (.12 + .88 * share * share);
            using (At((Math.Sin(i * 1.1) * .05, .1 + (neck - .2) * share, Math.Cos(i * 1.1) * .04), turn: (6, i * 70, 0)))
                Ball(0, (radius + .05, .06 + share * .04, radius + .05), i % 2 == 0 ? wind : Mist);
        }
        Orbit(By(2, 3, 4), girth + .25, neck * .4, () => Leaf([0, (.1, .08, 0), (.2, .08, 0)], .05, Leaves));
        On(Joint.Body, (0, neck - .2, 0));
        if (Grown) Clay((0, neck + .02, 0), (girth * .65, .18, girth * .5), wind);
        Mirror(() =>
        {
            On(Joint.Arm, (girth * .6, neck, 0));
            // Scales the hand, so fingers, cuff and feathers are in hand units and grow with it.
            using var hand = At((girth + By(.2, .26, .3), neck + By(0, .05, .15), .12), By(.09, .12, .16));
            Ball(0, 1, Mist);
            Ball((-.8, .5, .3), .45, Mist);
            if (Grown) Tuft([0, (-.3, -1.1, -.8), (-1.5, -1.8, -1.5)], .7, gust);
            if (Majestic) Fan(4, 42, _ => Petal([(0, .5, 0), (0, 3.6, 0)], .62, Coat.Tipped(Mist, Gold, .62)));
        });

        using var face = Head((0, neck + By(.22, .36, .4), 0), By(.35, .35, .38), wind);
        Paint((0, -.35, .7), (.9, .72, .65), Mist);
        Eyes(.46, -.08, .25, 0x14A89A, By(Gaze.Sweet, Gaze.Bold, Gaze.Fierce));
        Mouth(-.45, .19, By(Lips.Laugh, Lips.Fangs, Lips.Smirk));
        Cheeks(.74, -.4);
        // Integer division gives 2, 2 and 3 tufts for forms 0, 1 and 2, while the spread widens
        // from 16 to 22 to 28.
        Ears((.8, .15, -.1), () => Fan(2 + Form / 2, 16 + Form * 6, _ =>
            Tuft([0, (-.12, .55, 0), (.25, By(1, 1.15, 1.3), -.2)], .22, gust, flat: .6)), (0, 0, -55));
        if (Majestic) Gem((0, .55, .82), .2, Gold);
        using var plume = Crest((0, .6, .15), By(.8, 1.15, 1.6));
        Fan(By(2, 3, 3), 20, side => Tuft([0, (-.08, .5, 0), (.14, 1.05 - side * .25, -.3)], .24, gust));
    }
}
