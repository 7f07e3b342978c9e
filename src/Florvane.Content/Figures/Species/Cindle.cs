/*
 * Builds a candle as a wax column standing in a gilt dish, with top and girth setting where the
 * rim, arms, face and flame go. Later forms change the extras around the column: a handle ring, a
 * bow, or a second tier with small candles. The face is drawn in a scope scaled by girth, which
 * closes before the Crest scope for the wick and flame opens at the top of the wax.
 */
namespace Florvane.Content;

/// <summary>A stub of honey wax in a dish, which grows into a tiered festival candle.</summary>
sealed class Cindle : Creature
{
    const int Melt = 0xFFF4D0;

    public override BodyPlan Plan => BodyPlan.Blob;

    protected override void Shape()
    {
        int wax = By(0xFFCE6B, 0xFFB856, 0xFF9E5A);
        double top = By(.72, .98, 1.32), girth = By(.33, .34, .4);
        Clay((0, girth + .02, 0), girth, (0, top - .24, 0), girth * .96, wax);
        Clay((0, top - .05, 0), (girth * 1.05, .12, girth * 1.05), Melt, .05);
        // The drips run down by differing lengths: drips 1 to 5 fall .28, .36, .2, .28 and .36.
        // Drips 0 and 6 fall only .1, because they flank the front, where the face is.
        Around(7, i => Clay((0, top - .06, girth * .88), .065, (0, top - (i is 0 or 6 ? .1 : .2 + i % 3 * .08), girth * .92), .062, Melt,
            .03), from: 26);
        Tint((0, .05, 0), (.7, .45, .7), 0xFF6A4A);
        Lathe([(0, 0), (.36, .01), (By(.48, .56, .78), .14), (.38, .1), (0, .1)], Gilt);
        if (!Majestic)
        {
            using (At((-.42, .22, -.36), turn: (0, -40, 90))) Ring(0, .13, .035, Gold);
        }
        Arms((girth * .85, top - .45, .03), (By(.47, .56, .68), top - By(.33, .36, .4), .1), .06, wax, () =>
        {
            if (Grown) Flame((0, .6, 0), By(0, 5.5, 8));
        });
        if (Majestic)
        {
            Lathe([(.3, .56), (.54, .52), (.6, .34), (.6, .1)], Coat.Tipped(Melt, wax, .6));
            // The beads lie at radius .52 and height .53, against the tier's edge point (.54,
            // .52), so the two need to move together.
            Around(8, _ => Ball((0, .53, .52), .055, 0xE8405A), from: 22);
            Around(5, _ =>
            {
                Limb([(0, top, .3), (0, top + .17, .37)], .045, .045, Melt);
                // Each small flame starts .04 above the end of its candle, at top + .17, and
                // follows top with it.
                Tuft([(0, top + .21, .38), (0, top + .44, .42)], .065, Coat.Glowing(0xFFE45C, 0xFF5A1F));
            }, from: 36);
        }
        else if (Grown) Bow((0, top - .68, girth + .02), .13, 0xE8405A);

        using (At((0, top - .34, 0), girth))
        {
            Eyes(.44, .05, .25, 0xE8551F, By(Gaze.Sweet, Gaze.Bright, Gaze.Bold));
            Mouth(-.34, .19, Lips.Laugh);
            Cheeks(.74, -.28, color: 0xFF6F6F);
        }
        using var flame = Crest((0, top + .04, 0));
        Limb([0, (0, .1, 0)], .02, .02, Ink);
        Flame((0, .07, 0), By(.5, .72, 1));
    }
}
