/*
 * Builds a hermit crab whose shell changes most between stages. Shape models body, legs and claws,
 * then calls Shell inside a scaled and tilted frame, so Shell works in its own units with its base
 * at zero. The face uses a plain At on the body instead of Head, since the crab has no neck.
 */
namespace Florvane.Content;

/// <summary>A hermit crab that trades its little whorl for a conch, and the conch for a coral tower.</summary>
sealed class Shellby : Creature
{
    const int Cream = 0xFFF3DE, Coral = 0xFF7F8E, Lilac = 0xC79BF5;

    public override BodyPlan Plan => BodyPlan.Biped;

    protected override void Shape()
    {
        int blue = By(0x5CCBFA, 0x3AA6F2, 0x2F7DE8);
        On(Joint.Body, (0, .3, 0));
        Clay((0, .43, .05), (.46, .33, .38), blue);
        Paint((0, .1, .2), (.5, .22, .45), Cream);
        Mirror(() =>
        {
            On(Joint.Leg, (.25, .28, 0));
            // The feet step back faster than the hips (.27 against .14), so the three legs splay
            // out.
            for (int i = 0; i < 3; i++)
                Horn([(.25, .28, .12 - i * .14), (.5, .24, .18 - i * .22), (.58, -.01, .22 - i * .27)], .075, Coat.Tipped(blue, Cream));
            On(Joint.Arm, (.38, .4, .12));
            // Shared by the arm's end and the claw's frame, which keeps the claw attached at each
            // stage.
            Xyz wrist = (By(.62, .72, .8), .42, .18);
            Limb([(.38, .4, .12), wrist], .055, .06, blue);
            using var claw = At(wrist, By(.3, .48, .62), (18, 0, -16));
            Tuft([(0, -.15, 0), (.22, .45, 0), (-.1, 1.15, 0)], .4, (blue, By(0xB5F0FF, Coral, Coral)), flat: .75);
            Tuft([(-.05, 0, 0), (-.4, .35, 0), (-.34, .82, 0)], .2, (blue, Cream));
            if (Majestic) Horn([(.35, .3, 0), (.8, .5, 0)], .14, Gilt);
        });
        using (At((0, By(.64, .7, .76), -.2), By(.38, .44, .5), (By(-28, -22, -14), 0, -8))) Shell();

        using var face = At((0, .44, .05), .38);
        Eyes(.48, .1, .26, 0x1E6FD8, By(Gaze.Sweet, Gaze.Bold, Gaze.Bold));
        Mouth(-.22, .17, By(Lips.Laugh, Lips.Smirk, Lips.Fangs));
        Cheeks(.84, -.16);
    }

    void Shell()
    {
        int whorls = By(3, 4, 4);
        double y = 0;
        for (int i = 0; i < whorls; i++)
        {
            double radius = 1.08 - i * By(.3, .23, .2);
            using (At((0, y, 0), radius, (0, 0, 7)))
            {
                Ball(0, (1, .56, 1), Coat.Tipped(Lilac, Cream, .6));
                // The or belongs to the pattern, so Grown guards both whorls, 0 and 2.
                if (Grown && i is 0 or 2) Around(7, _ => Horn([(0, .1, .8), (0, .45, 1.4)], .2, Majestic ? Gilt : Coral), from: 25);
                if (Majestic && i is 1 or 3) Ball((0, .15, .92), (.17, .26, .1), Coat.Glowing(0x3AA6F2, 0xB5F0FF));
            }
            // The climb shrinks with the radius, so whorls keep overlapping. In the first stage
            // radii 1.08, .78 and .48 put y at .56, .97 and finally 1.22, from which the tip is
            // placed.
            y += radius * By(.52, .56, .62);
        }
        if (!Grown) Star((.55, .35, .75), .36, Coral, turn: (-35, 30, 10));
        if (!Majestic)
        {
            Horn([(0, y - .2, 0), (0, y + By(.35, .6, 0), 0)], .26, Coral);
            // Leaves the crown, pearl and branches to the last stage, which is also why the 0
            // above is not used.
            return;
        }
        Crown((0, y - .1, 0), .4, Coral);
        Ball((0, y + .4, 0), .3, Coat.Glowing(0xE2C8FF, White));
        Mirror(() =>
        {
            Limb([(.7, .5, -.2), (1.25, 1.1, -.2), (1.3, 1.9, -.2)], .14, .1, Coral);
            Limb([(1.2, 1.05, -.2), (1.65, 1.2, -.2), (1.8, 1.55, -.2)], .11, .09, Coral);
        });
    }
}
