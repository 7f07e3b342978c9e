/*
 * Builds a ram from three measures, back, girth and length, that By picks for the growth form,
 * with one fleece coat shared by mane, tail, beard and forelock. The trunk and legs are placed in
 * body units, and the mane in a scope scaled by girth. The Head scope stays open for the face and
 * horns, and Crest opens inside it for the forelock. The youngest form has ears, while the grown
 * ones have a beard instead.
 */
namespace Florvane.Content;

/// <summary>A stormy ram, whose fleece streams in a wind of its own and whose horns wind ever wider.</summary>
sealed class Gustle : Creature
{
    const int Hoof = 0x38405F, Muzzle = 0xE8F0FA;

    public override BodyPlan Plan => BodyPlan.FourLegged;

    protected override void Shape()
    {
        int hide = By(0x8FA8D0, 0x6F88BC, 0x55689F);
        Coat fleece = (White, By(0xB5F2E6, 0x7FE6D2, 0x4FD8C8));
        var horn = Majestic ? Coat.Striped(Gold, 0xF5A623, 7) : Coat.Striped(0xF5DCA8, 0xE0B878, 7);
        double back = By(.36, .54, .72), girth = By(.22, .27, .34), length = By(.15, .24, .3);
        On(Joint.Body, (0, back, -length));
        Clay((0, back, -length), girth * .9, (0, back + .04, length * .6), girth, hide);
        FourLegs(girth * .6, length * .8, -length * 1.1, back - .06, By(.08, .1, .125), hide, Hoof, .72);
        // The 65 degree turn tips the ring of tufts over, so the mane circles the front of the
        // chest rather than lying level. Its lengths are in girths.
        using (At((0, back + girth * .6, length), girth, (65, 0, 0)))
        {
            Around(8, _ => Tuft([(0, .4, .3), (0, -.05, 1.1), (0, -By(.8, 1.2, 1.5), By(1.3, 1.55, 1.8))], .48, fleece));
            // The grown forms get a second ring, which starts half a turn away from the first.
            if (Grown) Around(5, _ => Tuft([(0, -.4, .3), (0, -1, 1), (0, -By(0, 1.9, 2.4), 1.2)], .45, fleece), from: 180);
        }
        using (Tail((0, back + .08, -length - girth * .7), By(.3, .5, .75)))
            Tuft([0, (0, .25, -.45), (0, .7, -.6), (0, .95, -.35)], .26, fleece);

        using var face = Head((0, back + By(.36, .46, .58), length + .14), By(.33, .32, .33), hide, (1, .92, .95));
        Clay((0, -.4, .6), (.52, .42, .52), Muzzle, .2);
        Eyes(.48, .05, .24, 0x22C4B0, By(Gaze.Sweet, Gaze.Bold, Gaze.Fierce));
        Nose(-.22, .13, Hoof);
        Mouth(-.5, .2, By(Lips.Cat, Lips.Smirk, Lips.Smirk));
        Mirror(() =>
        {
            // The turn swings each horn outward by 22 degrees, and Mirror repeats it for the other
            // side. Path and thickness both grow with the form.
            using (At((.45, .55, -.05), turn: (0, 22, 0)))
                Horn(Curl(By(.42, .68, .98), By(.7, 1.05, 1.2), By(.2, .6, .9)), By(.24, .34, .44), horn);
        });
        if (!Grown) Ears((.85, -.05, 0), () => Ear([0, (.7, -.3, .1)], .22, hide, Blush));
        if (Grown) Tuft([(0, -.7, .6), (0, -1.1, .65), (0, -By(0, 1.35, 1.7), .4)], .2, fleece);
        using var forelock = Crest((0, .7, .45));
        Fan(3, 28, side => Tuft([0, (0, .45, 0), (0, By(.6, .85, 1.3) - side * .25, -.55)], .27, fleece));
        // Crest is still open, so this is measured from the forelock at (0, .7, .45); the gem ends
        // up at (0, .55, .87) in head units.
        if (Majestic) Gem((0, -.15, .42), .2, 0x22C4B0);
    }
}
