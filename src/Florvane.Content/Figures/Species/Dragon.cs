/*
 * Builds a four-legged drake from measures that By picks for the growth form: back height, girth,
 * length and a neck point derived from them. Trunk, legs, wings, collar and tail are placed from
 * these in body units, and then the Head scope stays open for the face, horns, ears and flame. Two
 * helpers serve Shape: Cracks draws the glowing lines used on the flanks and the head, and Lantern
 * builds the paper lantern inside the Tail scope.
 */
namespace Florvane.Content;

/// <summary>A four-footed drake with embers under its scales, which carries a paper lantern on the end of its tail.</summary>
sealed class Dragon : Creature
{
    const int Ember = 0xFFA232, Spark = 0xFFDD55, Paper = 0xFF4F3A;
    static readonly Coat Fire = Coat.Glowing(Spark, 0xFF5A1F);

    public override BodyPlan Plan => BodyPlan.FourLegged;

    protected override void Shape()
    {
        int scales = By(0x3FA9B8, 0x3590AE, 0x35709E), dark = By(0x2A7A92, 0x25648A, 0x274A7C);
        double back = By(.29, .46, .6), girth = By(.21, .25, .31), length = By(.14, .24, .3);
        // The ruff and head are set from this one point, so they stay on the end of the neck. It
        // is (0, .43, .17) for the youngest form and (0, 1.16, .42) for the majestic one.
        Xyz neck = (0, back + By(.14, .34, .56), length + By(.03, .08, .12));
        On(Joint.Body, (0, back, -length));
        Clay((0, back, -length), girth * .92, (0, back + .03, length * .6), girth, scales);
        Clay((0, back + .03, length * .7), girth * .85, neck, girth * .62, scales);
        Paint((0, back + .04, length + girth * .85), (girth * .66, By(.25, .42, .62), girth * .62), Ember);
        FourLegs(girth * .72, length * .85, -length * 1.05, back - .05, By(.09, .105, .135), scales, Ember, .88);
        Mirror(() => Mark((girth, back + .06, -length * .7), girth * .55, Cracks));
        Wings((girth * .5, back + girth * .65, -.02), By(.46, .82, 1.25), (0, 14, By(5, 20, 32)), () => SkinWing(dark, (Spark, 0xFF6A2A)));
        if (Grown) Ruff(neck + (0, -.04, 0), By(0, .36, .5), 7, () => Leaf([0, (0, -.15, .62), (0, -.7, .92)], .26, Fire, Vector3.Up));
        if (Majestic) Gem((0, back + .04, length + girth - .08), .11, Paper);
        using (Tail((0, back, -length - girth * .5), By(.62, .85, 1.1), bend: (.15, .35, -.42)))
        {
            Limb([0, (.06, .1, -.32), (.25, .6, -.5), (.55, 1, -.45), (.85, .98, -.35)], .16, .035, (scales, dark));
            // The lantern's upper cap reaches .7 + .22 * 1.12 = .946, where the underside of the
            // tail's tip lies (.98 - .035 = .945), so it hangs just touching.
            Lantern((.87, .7, -.35));
        }

        using var face = Head(neck + (0, .24, .05), By(.36, .36, .37), scales);
        Clay((0, -.38, By(.58, .7, .82)), By<Xyz>((.64, .42, .52), (.62, .42, .62), (.58, .4, .74)), scales, .22);
        Paint((0, -.55, 1.05), (.85, .52, .8), Ember);
        Eyes(.52, By(.12, .18, .22), .255, 0xFF8A1F, By(Gaze.Sweet, Gaze.Bold, Gaze.Fierce));
        Mouth(-.44, By(.22, .32, .34), Grown ? Lips.Fangs : Lips.Laugh);
        if (!Grown) Cheeks(.84, -.2);
        Mark((0, .1, -1), .5, Cracks);
        Mirror(() =>
        {
            Spot((.2, -.16, By(1.1, 1.3, 1.55)), .045, 0xB5501F);
            // The type argument is needed because collection expressions have no type of their own
            // to infer from. The horn's path gains a point with each form: two, three, then four.
            Horn(By<Xyz[]>([(.5, .6, 0), (.75, 1.2, -.15)], [(.5, .55, 0), (.85, 1.15, -.3), (.8, 1.7, -.4)],
                [(.5, .5, 0), (1.05, 1.05, -.4), (1.1, 1.75, -.5), (.75, 2.3, -.3)]), By(.2, .23, .28), Majestic ? Gilt : Ivory);
        });
        Ears((.92, .05, -.2), () => Fan(By(2, 2, 3), By(18, 18, 30), _ => Leaf([0, (0, By(.6, .8, 1.05), 0)], .2, Fire)), (0, 25, -68));
        using (Crest((0, .78, .1))) Flame(0, By(.85, 1.1, 1.5), turn: (-15, 0, 0));
    }

    /// <summary>
    /// Passed to Mark as the drawing callback. The second stroke starts at (-.3, .15), which is
    /// also a point on the first, so the crack forks there.
    /// </summary>
    static void Cracks(Decal hide)
    {
        hide.Glow = 1;
        hide.Stroke(0.11f, Ember, -0.9f, 0.5f, -0.3f, 0.15f, 0.1f, 0.4f, 0.9f, -0.1f);
        hide.Stroke(0.1f, Ember, -0.3f, 0.15f, -0.15f, -0.4f, 0.35f, -0.75f);
    }

    /// <summary>
    /// Works in units of .22 of the space it is called in. Inside the tail that space is already
    /// scaled, so the real unit is .62 * .22 = .136 for the youngest form and 1.1 * .22 = .242 for
    /// the majestic one.
    /// </summary>
    void Lantern(Xyz centre)
    {
        using var place = At(centre, .22);
        Ball(0, (1, .9, 1), Coat.Striped(Paper, Ember, 7) with { Glow = 0.9f });
        Ball((0, .9, 0), (.5, .22, .5), Gold);
        Ball((0, -.9, 0), (.42, .2, .42), Gold);
        Tuft([(0, -1.9, 0), (0, -.9, 0)], .22, Paper);
    }
}
