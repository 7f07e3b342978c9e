/*
 * Builds a hedgehog whose back is covered by four rows of quills, with lightning bolts added to
 * the front rows as it grows. Body, legs and quills come first; the head frame then stays open for
 * the face, ears and crest bolt.
 */
namespace Florvane.Content;

/// <summary>A hedgehog whose quills turn, one by one, into bolts of lightning.</summary>
sealed class Zapquill : Creature
{
    const int Fur = 0xFFE9C4, Paw = 0xF5A888;
    static readonly Coat Spark = Coat.Glowing(0xFFF7B0, 0xFFC81F);

    public override BodyPlan Plan => BodyPlan.FourLegged;

    protected override void Shape()
    {
        int coat = By(0xB8763E, 0xA05A48, 0x8A3A5E);
        double back = By(.36, .44, .54), girth = By(.32, .37, .44);
        On(Joint.Body, (0, back, -.1));
        Clay((0, back, -.12), (girth, girth * .85, girth * 1.1), coat);
        Paint((0, back - girth, 0), (girth * 1.2, girth * .7, girth * 1.5), Fur);
        FourLegs(girth * .58, .14, -.3, back - .16, By(.07, .085, .11), Fur, Paw);
        for (int row = 0; row < 4; row++)
        {
            // Closes at the end of each pass, so the turns do not add up: the rows lean 2, -25,
            // -52 and -79 degrees.
            using var ridge = At((0, back, -.06), girth, (2 - row * 27, 0, 0));
            double reach = By(2.1, 2.1, 2.2) - row * .06;
            // Counts fall 7, 6, 5, 4, so odd and even rows alternate and the quills are staggered.
            Fan(7 - row, 92 - row * 12, side =>
                Tuft([(0, .55, 0), (0, reach * .7, -.05), (0, reach - side * .2, -.3)], .27, Coat.Tipped(coat, 0xFFD23A, .66)));
            // The second stage gets bolts on row 0 only, three of them; the last gets five on row
            // 0 and four on row 1.
            if (Grown && row < Form) Fan(By(0, 3, 5) - row, By(0, 46, 76) - row * 20, _ => Bolt((0, 1.3, -.25), By(0, 1.4, 1.8), Spark));
        }

        using var face = Head((0, back + .08, girth * .72), By(.3, .33, .39), Fur, blend: .1);
        Clay((0, -.25, .5), .45, (0, -.22, 1.1), .17, Fur, .25);
        Paint((0, .9, 0), (1, .5, 1.05), coat);
        Ball((0, -.16, 1.25), .11, Ink);
        Eyes(.5, .08, .24, By(0xC97A1E, 0x20A8E8, 0x20C8F0), By(Gaze.Sweet, Gaze.Bold, Gaze.Fierce));
        Mouth(-.48, .18, By(Lips.Laugh, Lips.Smile, Lips.Fangs));
        Cheeks(.76, -.28);
        Ears((.75, .5, .05), () => Ear([(-.1, -.1, 0), (.4, .45, 0)], .28, Fur, Paw, round: true));
        using (Crest((0, .7, .5))) Bolt(0, By(.75, .9, 1.25), Spark, (15, 0, 0));
    }
}
