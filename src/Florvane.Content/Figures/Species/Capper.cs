/*
 * Builds a toadstool creature from a stalk, a face set on the stalk, and a cap that carries
 * further growths. The heights of arms, face and cap come from brim, and the cap's width from
 * span. The face scope closes before the hat scope opens, so the face does not take on the hat's
 * tilt or width. The crest opens inside the hat, and there the grown forms call Toadstool to add
 * smaller caps.
 */
namespace Florvane.Content;

/// <summary>A shy toadstool that adds cap upon cap, until it is the lantern-hung elder of the wood.</summary>
sealed class Capper : Creature
{
    const int Stalk = 0xFFF0D2, Gills = 0xFFDDB0, Dots = 0xFFF6B8;
    static readonly Coat Moss = (0x3FA845, 0x9BE05A), Spore = Coat.Glowing(0xD8FF7A, 0xFFFBD0);

    public override BodyPlan Plan => BodyPlan.Biped;

    protected override void Shape()
    {
        int cap = By(0x3FD0B0, 0x22B0A8, 0x1E8FA8);
        double brim = By(.66, .92, 1.15), span = By(.56, .66, .85);
        On(Joint.Body, (0, .15, 0));
        Clay((0, By(.35, .42, .48), 0), By(.29, .32, .38), (0, brim - .1, 0), By(.26, .27, .3), Stalk);
        Legs(.15, .16, .085, Stalk, 0xB9784C);
        Arms((.24, brim - By(.34, .42, .5), .04), (By(.38, .47, .58), brim - By(.42, .48, .52), .14), By(.05, .058, .068), Stalk);
        if (Grown) Ruff((0, brim - .5, 0), By(0, .48, .58), 8, () =>
            Leaf([(0, .05, .45), (0, -.12, .78), (0, By(0, -.45, -.8), .95)], .25, Moss));
        if (Majestic)
        {
            // The staff comes after Arms, since it is fitted to the hand placed there: the hand
            // ends at (.58, .63, .14), and the staff passes x .6 at height .7. It is not mirrored,
            // so one side alone carries it.
            On(Joint.Forearm);
            Limb([(.62, .05, .2), (.6, .7, .18), (.7, .98, .3)], .025, .035, 0x8A5230);
            Ball((.72, .98, .34), .09, Spore);
        }
        using (At((0, brim - .22, 0), By(.3, .32, .35)))
        {
            Eyes(.44, 0, .24, 0x2E9E6A, By(Gaze.Sweet, Gaze.Bright, Gaze.Bold));
            Mouth(-.4, .16, By(Lips.Smile, Lips.Laugh, Lips.Smile));
            Cheeks(.72, -.36);
            if (Majestic) Mirror(() => Tuft([(.02, -.3, 1.05), (.5, -.42, 1.05), (1, -.25, .9)], .16, Moss));
        }

        using var hat = At((0, brim, -.03), span, (-13, 0, 5));
        On(Joint.Head, 0);
        Clay((0, By(.3, .26, .22), 0), (1, By(.44, .36, .26), 1), cap, .03);
        Clay((0, By(.35, .45, .3), 0), (.62, By(.48, .55, .34), .62), cap, .3);
        Paint((0, -.04, 0), (1.35, By(.24, .17, .17), 1.35), Gills);
        // Dot sizes alternate between .13 and .18; an even count keeps the alternation unbroken
        // where the ring closes.
        Around(6, i => Spot((0, By(.5, .45, .38), .8), .13 + i % 2 * .05, Dots), from: 15);
        if (!Majestic) Around(3, _ => Spot((0, .85, .35), .11, Dots), from: 45);
        using var top = Crest((0, By(.8, .95, .55), 0));
        if (!Grown) Leaf([0, (.1, .25, 0), (.4, .38, 0)], .12, Moss);
        else if (!Majestic) Mirror(() => Toadstool((.45, -.25, 0), .36, -32, 0xFF9A4A));
        else
        {
            Toadstool((0, -.25, 0), .62, 0, cap);
            // The cap below peaks at -.25 + 1.45 * .62 = .65, so this one, rooted at .45, starts
            // inside it and leaves no gap.
            Toadstool((0, .45, 0), .36, 0, 0xFF9A4A);
            Around(4, _ => Drop((0, -.42, .95), .26, Spore), from: 60);
        }
    }

    /// <summary>
    /// Draws in its own scope, where the foot of the stem is the origin and the cap peaks at 1.45,
    /// so size scales the whole and lean tips it about the foot. The scope closes on return,
    /// leaving the caller's space as it was.
    /// </summary>
    void Toadstool(Xyz root, double size, double lean, int color)
    {
        using var place = At(root, size, (0, 0, lean));
        Limb([0, (0, .8, 0)], .36, .3, Stalk);
        Lathe([(0, .8), (1, .8), (.7, 1.2), (0, 1.45)], Coat.Tipped(Gills, color, .3));
    }
}
