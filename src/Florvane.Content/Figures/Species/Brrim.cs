/*
 * Builds a two-legged penguin chick, in its three growth forms, in one pass of Shape. Two
 * measures, neck and girth, are picked first with By, and the flippers, collar and head are placed
 * from them, so a change to either moves those parts together. The body is laid down in body
 * units. Once Head opens its scope, positions count in head units, and Crest opens a further scope
 * inside it that carries the headgear.
 */
namespace Florvane.Content;

/// <summary>A penguin chick in a bobble hat, who ends as the monarch of the ice.</summary>
sealed class Brrim : Creature
{
    const int Beak = 0xFFA02E, Wool = 0xF2506A;
    static readonly Coat Ice = Coat.Glowing(0x62C6F7, 0xD5F7FF);

    public override BodyPlan Plan => BodyPlan.Biped;

    protected override void Shape()
    {
        int coat = By(0x9AA8CC, 0x4D5E9E, 0x36407E);
        double neck = By(.5, .78, 1.05), girth = By(.37, .39, .46);
        On(Joint.Body, (0, .15, 0));
        // The lower lump is centred at girth * .98 with radius girth, so it just meets the ground:
        // .37 puts the centre at .363 and the bottom near -.007.
        Clay((0, girth * .98, 0), girth, (0, neck - .1, 0), .29, coat);
        Paint((0, neck * .55, girth * .7), (girth * .76, neck * .5, girth * .6), White);
        Legs(.17, .14, .09, Beak, Beak);
        Mirror(() =>
        {
            On(Joint.Arm, (.28, neck - .08, 0));
            Leaf([(.22, neck - .02, 0), (girth + .1, neck - .17, .02), (girth + By(.22, .34, .4), neck - By(.3, .42, .5), .06)],
                By(.1, .12, .15),
                Grown ? Coat.Tipped(coat, 0x9FE6FF, .62) : coat, (.4, .3, 1), .4);
        });
        // The 0 in By belongs to the youngest form, which Grown keeps out of this line.
        if (Grown) Mark((0, neck * .5, .5), By(0, .12, .16), flake => flake.Star(6, 0.42f, 0x8FD8FA));
        if (Majestic)
        {
            using (At((0, neck - .05, -.2))) Fan(7, 80, side => Crystal(0, (0, .95 - side * .15, -.15), .11, Ice));
            Ring((0, neck - .04, 0), .32, .08, White);
            Cape((0, neck, -.25), .95, .68, (Wool, 0xC0305A));
        }
        else
        {
            if (Grown) Ring((0, neck - .04, 0), .3, .075, Coat.Striped(Wool, White, 10));
            if (Grown) Petal([(.15, neck - .04, -.25), (.45, neck - .02, -.38), (.75, neck + .1, -.45)], .09, Coat.Striped(Wool, White, 5));
            using (Tail((0, .18, -.28))) Tuft([0, (0, 0, -.15), (0, .1, -.3)], .11, coat);
        }

        using var face = Head((0, neck + .2, .02), .36, coat, blend: .3);
        Mirror(() => Paint((.38, -.2, .72), (.52, .6, .6), White));
        Eyes(.44, -.05, .23, 0x2F9BE8, By(Gaze.Sweet, Gaze.Bright, Gaze.Bold));
        Cheeks(.68, -.42);
        Horn([(0, -.28, .8), (0, -.33, By(1.28, 1.4, 1.5))], .27, Beak, flat: .55, Vector3.Up);
        Emitter((0, -.3, 1.5));
        if (Grown) Ears((.55, .38, .7), () => Fan(2, 14, _ => Leaf([0, (0, By(0, .85, 1.2), -.3)], .13, Gilt)), (0, 0, -62));
        using var crest = Crest((0, .55, -.05), turn: (-8, 0, Grown ? 0 : 8));
        if (Grown) Fan(By(0, 3, 5), By(0, 26, 38), side => Crystal((0, .1, .2), (0, By(0, 1.25, 1.5) - side * .35, .3), .2, Ice));
        if (Majestic) Ring((0, .26, .05), .62, .1, Gold, tall: 1.5);
        // Past here only the youngest form remains, to receive its wool hat. The crest and face
        // scopes are using declarations, so this early return still closes them, crest first.
        if (Grown) return;
        Lathe([(.86, 0), (.72, .42), (.36, .72), (0, .8)], Coat.Striped(Wool, White, 3));
        Ring(0, .86, .15, White);
        // The bobble's bottom is at .98 - .28 = .7, below the hat's peak at .8, so it sits sunk
        // into the wool.
        Ball((0, .98, 0), .28, White);
    }
}
