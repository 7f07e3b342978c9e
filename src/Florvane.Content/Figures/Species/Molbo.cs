/*
 * Builds a two-legged mole whose load changes with its stage: Bomb before the last stage, a
 * mirrored pair of Mortars in it. Shape models body and limbs in world units, then opens the head,
 * helmet and lamp frames one inside another. They close together when the method returns, so
 * moving or turning the head carries helmet and lamp along.
 */
namespace Florvane.Content;

/// <summary>A miner mole with a taste for fireworks: first a lamp, then a bomb, then a pair of mortars.</summary>
sealed class Molbo : Creature
{
    const int Belly = 0xF5D9B0, Paw = 0xFFB0A8, Iron = 0x4A4A6E;

    public override BodyPlan Plan => BodyPlan.Biped;

    protected override void Shape()
    {
        int fur = By(0xA8785E, 0x8F614E, 0x74504E);
        double neck = By(.48, .68, .88), girth = By(.34, .41, .52);
        On(Joint.Body, (0, .15, 0));
        // The centre lies .04 higher than the vertical radius, so the underside stays .04 above
        // zero at whatever girth the stage picks.
        Clay((0, girth + .04, 0), (girth, girth, girth * .9), fur);
        Paint((0, girth, girth * .7), girth * .62, Belly);
        Legs(girth * .55, .14, By(.085, .1, .125), fur, Paw);
        Arms((girth * .75, neck - .08, .05), (girth + By(.12, .18, .24), neck - .14, .18), By(.07, .09, .12), fur, () =>
        {
            Ball(0, (1.5, 1.5, 1.1), Paw);
            using (At(0, turn: (20, 0, -55)))
                Fan(3, 34, _ => Horn([(0, .8, 0), (0, 2.1, .1), (0, By(2.5, 3, 3.3), .7)], .55, Majestic ? Gilt : Ivory));
        });
        if (Grown)
        {
            Ball((0, girth * .62, 0), (girth * 1.02, .075, girth * .94), 0xD8452F);
            Ball((0, girth * .62, girth * .9), (.08, .065, .03), Gold);
        }
        // The last stage takes the other branch, so the closing 0 in these By calls is not used;
        // the first stage gets a bomb of radius .17, the second one of .34.
        if (Majestic) Mirror(Mortar);
        else Bomb((By(-.12, -.3, 0), By(.42, 1, 0), By(-.42, -.45, 0)), By(.17, .34, 0));

        using var face = Head((0, neck + .18, .06), By(.35, .35, .38), fur, blend: .4);
        Clay((0, -.25, .5), .45, (0, -.18, 1.1), .22, Belly, .2);
        Ball((0, -.1, 1.3), (.24, .19, .19), (0xFF6F8F, 0xFFA8B8));
        Eyes(.5, .1, .19, 0x8A4A1E, By(Gaze.Sweet, Gaze.Bold, Gaze.Fierce));
        Mouth(-.48, .2, Lips.Buck);
        Cheeks(.76, -.25);
        Mirror(() => Array.ForEach([0, -.22], y => Horn([(.25, -.2, 1), (1.05, -.1 + y, 1.1)], .03, Ivory)));
        // Declared with using var rather than a block, so the crown and lamp below tilt with the
        // helmet, including the 9 degree slant of the first stage.
        using var helmet = At((0, .52, -.02), turn: (-10, 0, Grown ? 0 : 9));
        Lathe([(.96, 0), (.82, .42), (.45, .72), (0, .8)], (0xFFB020, 0xFFDD55));
        Lathe([(0, -.02), (1.22, -.04), (.9, .08), (0, .1)], 0xFFB020);
        if (Majestic) Crown((0, .68, -.05), .42, 0xF0443F);
        using var lamp = At((0, .4, .86), turn: (80, 0, 0));
        Ring(0, .24, .08, Iron, tall: 1.8);
        Ball((0, .06, 0), (.22, .14, .22), Coat.Glowing(0xFFF3A8, White));
    }

    void Bomb(Xyz centre, double radius)
    {
        // The frame is scaled by the radius, so the bomb is modelled as a unit ball and its collar
        // and fuse start at height 1, right on the surface.
        using var place = At(centre, radius, (-15, 0, 25));
        Ball(0, 1, (0x35355A, 0x6A6A9A));
        Ring((0, 1, 0), .2, .13, Gold);
        Limb([(0, 1, 0), (0, 1.35, 0), (.2, 1.6, 0)], .07, .07, Ivory);
        Star((.25, 1.75, 0), .38, Coat.Glowing(0xFFF3A8, 0xFF8A1F), points: 6);
    }

    void Mortar()
    {
        using var place = At((.3, .7, -.4), turn: (-8, 0, -26));
        Lathe([(0, 0), (.17, .08), (.19, .5), (.32, .82), (.2, .8)], Iron);
        Ring((0, .82, 0), .3, .055, Gold);
        // Starts at .78, below the rim at .82, so the shell looks loaded into the barrel.
        Horn([(0, .78, 0), (0, 1.3, 0)], .22, Coat.Striped(0xF0443F, White, 5));
        Star((0, 1.32, 0), .1, Coat.Glowing(0xFFF3A8, Gold));
    }
}
