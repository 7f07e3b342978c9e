/*
 * Builds a floating jester in a single fixed shape, since nothing here depends on the growth form.
 * The costume, legs and arms are laid out in body units, and a ring of charms follows, coloured
 * from an array by a counter that the Orbit callback shares. The Head scope stays open for the
 * mask and hood. Its three hat points all go through Point, two from Ears and one from Crest.
 */
namespace Florvane.Content;

/// <summary>A floating jester that juggles a charm for every trick it knows.</summary>
sealed class Jestra : Creature
{
    const int Plum = 0x9A45E0, Teal = 0x22CFC0, Rose = 0xFF5FA0, Mask = 0xFFF6F2;

    public override BodyPlan Plan => BodyPlan.Floating;

    protected override void Shape()
    {
        On(Joint.Body, (0, .85, 0));
        Clay((0, .72, 0), .29, (0, 1.05, 0), .17, Plum);
        Paint((.5, .7, 0), (.5, .55, 1.5), Teal);
        // The body narrows upward, so the higher button is drawn in: z is .3 at height .72 and
        // .244 at .88.
        foreach (double y in (ReadOnlySpan<double>)[.72, .88]) Ball((0, y, .3 - (y - .72) * .35), .045, Gold);
        Ruff((0, 1.14, 0), .44, 9, () => Petal([0, (0, -.05, .6), (0, -.15, 1)], .26, Coat.Tipped(White, Rose, .66), Vector3.Up, .5));
        Around(6, i => Leaf([(0, .66, .22), (0, .54, .38), (0, .44, .52)], .12, i % 2 == 0 ? Rose : Gold, Vector3.Up), from: 30);
        Mirror(() =>
        {
            On(Joint.Leg, (.13, .5, 0));
            Limb([(.13, .52, 0), (.17, .22, .03)], .06, .045, Coat.Striped(White, Plum, 7));
            Tuft([(.17, .2, -.06), (.2, .14, .16), (.23, .28, .32)], .085, Rose);
            Ball((.23, .3, .32), .04, Gold);
        });
        Arms((.16, 1.02, 0), (.58, 1.02, .15), .055, Coat.Striped(Plum, White, 7), () =>
        {
            Ball((.6, .2, 0), (1.7, 1.2, 1.5), White);
            Ball((.6, 1, 1.2), .65, White);
            Star((1, 4.4, 0), 2.6, Coat.Glowing(0xFFF7C2, Gold));
        });
        int[] charms = [0xFF5A3C, 0x4FC8FF, 0x7FE06A, 0xE86BFF];
        int next = 0;
        // Each run of the callback takes the next colour and moves the shared counter on. The
        // orbit's count comes from the array's length, since one run more would index past its end
        // and throw.
        Orbit(charms.Length, .88, .5, () => Ball(0, .09, Coat.Glowing(charms[next++], White)));

        using var face = Head((0, 1.46, .02), .36, Mask);
        Eyes(.44, -.08, .25, Rose, Gaze.Pretty);
        Mouth(-.48, .27, Lips.Laugh);
        // The two cheeks carry different stars, so they are placed one by one, at x .66 and -.66,
        // and not through Mirror.
        Mark((.66, -.45, .65), .15, paint => paint.Star(4, 0.42f, Teal));
        Mark((-.66, -.45, .65), .15, paint => paint.Star(5, 0.45f, Plum));
        Ball((0, -.24, .95), .1, Rose);
        // The hood's front ends at z -.2 + 1.05 = .85, behind the nose at .95, so it wraps the
        // head and leaves the mask showing.
        Ball((0, .3, -.2), (1.22, .85, 1.05), Plum);
        using (At((0, .42, -.02), turn: (-14, 0, 0))) Ring((0, 0, -.05), 1.05, .11, Gold);
        Ears((.4, .6, 0), () => Point([0, (.75, .7, 0), (1.55, .6, 0), (1.9, -.1, 0)], Teal));
        using (Crest((0, .7, -.1))) Point([0, (0, .9, -.1), (.1, 1.45, .15), (.25, 1.5, .65)], Rose);
    }

    /// <summary>
    /// Draws in whatever space is open, the ear's or the crest's. The path must hold at least one
    /// point, because the bell is put on its last one.
    /// </summary>
    void Point(Xyz[] path, int color)
    {
        Horn(path, .52, Coat.Striped(color, Plum, 5));
        Ball(path[^1], .2, Gilt);
    }
}
