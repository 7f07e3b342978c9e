/*
 * Models a two-legged plant creature whose parts depend on how far it has grown. Shape first
 * settles the chest, neck and head sizes, and places body, limbs and tail by them; Mantle adds
 * wings and a collar to the majestic form. Head then opens a scope that lasts to the end of the
 * method, and Sprout builds the crown inside a further scope.
 */
namespace Florvane.Content;

/// <summary>A plump sprout that buds, blossoms and at last wears a whole flower as its crown.</summary>
sealed class Bizun : Creature
{
    const int Cream = 0xF6FBC8, Stem = 0x3FA845;
    static readonly Coat Leaves = (0x2E9E4A, 0x8FE04F), Blossom = (0xFF5C9A, 0xFFC4DC);

    public override BodyPlan Plan => BodyPlan.Biped;

    protected override void Shape()
    {
        int green = By(0x93E052, 0x66D158, 0x3FC070);
        double chest = By(.3, .48, .62), neck = By(.42, .76, 1.02), head = By(.44, .42, .42);
        On(Joint.Body, (0, .2, 0));
        Clay((0, chest, 0), By<Xyz>((.29, .23, .26), (.31, .34, .27), (.36, .44, .3)), green);
        Paint((0, chest - .05, .2), By<Xyz>((.19, .16, .15), (.2, .24, .16), (.23, .32, .18)), Cream);
        Legs(By(.14, .16, .19), By(.16, .26, .34), By(.095, .11, .125), green, Stem);
        Arms((.24, neck - .08, .03), By<Xyz>((.39, .27, .1), (.46, .5, .1), (.56, .7, .12)), By(.065, .075, .085), green, () =>
        {
            if (Grown) Leaf([(-.6, .6, -.4), (1.6, 1.6, -1), (By(0, 3, 4.2), 3.8, -1.6)], 1.2, Leaves);
        });
        using (Tail((0, chest - .12, -.2), By(.4, .6, .9), (-50, 0, 0)))
            Fan(By(1, 3, 5), By(0, 35, 62), _ => Leaf([0, (0, .5, -.1), (0, 1, .1)], .24, Leaves));
        if (Grown) Ruff((0, neck + .02, 0), By(0, .46, .56), 7, () => Leaf([0, (0, -.02, .6), (0, -.36, 1)], .26, Leaves, Vector3.Up));
        // Has to come before Head, whose scope would move and shrink these points. Mantle's
        // heights are written out, so they don't follow a change to neck.
        if (Majestic) Mantle();

        // The centre is .68 of a radius above neck and the head reaches .9 down, so it sinks .22
        // of a radius below neck at any size.
        using var face = Head((0, neck + head * .68, .02), head, green, (1.12, .9, .98));
        Paint((0, -.42, .62), (.92, .6, .6), Cream);
        Eyes(.47, -.1, By(.23, .24, .24), 0xC97A1E, By(Gaze.Sweet, Gaze.Bright, Gaze.Bold));
        Mouth(-.4, .15, Majestic ? Lips.Cat : Lips.Laugh);
        Cheeks(.74, -.4);
        Array.ForEach<Xyz>([(.3, .5, -.8), (-.35, .25, -.9), (.2, -.05, -1), (.75, .55, .1)], at => Spot(at, .14, 0xC8F585));
        if (Grown) Ears((.9, .25, -.05), () => Ear([0, (.55, .2, 0), (By(0, 1.05, 1.35), By(0, .1, .55), 0)], .3, Leaves, 0xD5F58A));
        using (Crest((0, .82, 0))) Sprout();
    }

    void Sprout()
    {
        if (Majestic)
        {
            Around(6, _ => Leaf([0, (0, .12, .6), (0, -.05, 1.15)], .3, Leaves, Vector3.Up));
            // Starting at 30 degrees, half of the 60-degree step, sets these in the gaps between
            // the leaves below.
            Around(6, _ => Leaf([0, (0, .35, .65), (0, .85, 1.1)], .4, Blossom, (0, 1, -1)), from: 30);
            Around(5, _ => Leaf([0, (0, .6, .38), (0, 1.3, .42)], .32, (0xFFA6C9, White)));
            Ball((0, 1.15, 0), .26, Coat.Glowing(Gold, 0xFFF3A8));
            return;
        }
        Limb([0, (0, .25, 0), (.03, .45, 0)], .09, .07, Stem);
        Mirror(() => Petal([(0, .38, 0), (.4, .72, 0), (.95, .72, 0)], .27, Leaves, (0, .5, 1)));
        if (!Grown) return;
        // The stem's round tip, centred near .45 with radius .07, reaches past .5 and so covers
        // the bud's root.
        using var bud = At((.03, .5, 0));
        Tuft([0, (0, .5, 0), (.08, 1.05, 0)], .33, Blossom);
        Around(4, _ => Leaf([0, (0, .25, .3), (0, .6, .36)], .17, Leaves), from: 45);
    }

    void Mantle()
    {
        // Fan passes 0 for the middle leaf and 1 for the outer two, so they reach 1.05 and .85.
        Wings((.1, .92, -.22), 1, (0, 22, -52), () =>
            Fan(3, 30, side => Leaf([0, (0, .5, -.04), (.06, 1.05 - side * .2, 0)], .19, (0x1E8A55, 0xB4F05A))));
        Ruff((0, .52, 0), .5, 7, () => Petal([(0, .1, .5), (0, -.12, .82), (0, -.5, .98)], .27, Blossom));
    }
}
