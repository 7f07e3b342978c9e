/*
 * Builds a rabbit whose body parts hang from chest and neck, two heights that By picks for the
 * growth form. Arms come before the majestic form's staff, which is fitted to the raised hand. The
 * Head scope opens last and stays open, so the cheeks, ears, flower and crown are all in head
 * units. The ears change most between forms, with a separate path for each: hanging, upright, then
 * spread wide and backed by petals.
 */
namespace Florvane.Content;

/// <summary>A lop-eared hopper whose ears rise, and at last spread like wings.</summary>
sealed class Hopsy : Creature
{
    const int Fur = 0xFFF6EE, Pink = 0xFF8DB4, Mint = 0x5FDDB0;

    public override BodyPlan Plan => BodyPlan.Blob;

    protected override void Shape()
    {
        double chest = By(.28, .42, .56), neck = By(.42, .7, .98), head = By(.39, .38, .38);
        On(Joint.Body, (0, .15, 0));
        Clay((0, chest - .04, 0), By(.26, .29, .33), (0, neck - .1, 0), .18, Fur);
        Tint((0, .1, -.1), (.6, .45, .6), 0xFFD0DE);
        Legs(By(.15, .18, .2), By(.14, .24, .32), By(.1, .125, .14), Fur, (Pink, Fur));
        Arms((.17, neck - .1, .08), By<Xyz>((.22, .27, .24), (.37, .44, .15), (.45, .7, .16)), .065, Coat.Tipped(Fur, Pink));
        // The third By value is 0 because the majestic form, which carries a heart on its staff,
        // skips this line.
        if (!Majestic) Heart((0, chest, By(.26, .28, 0)), .085, Pink);
        using (Tail((0, chest - .08, -.26))) Ball((0, .03, -.08), By(.13, .17, .22), (Pink, White));
        if (Grown) Ruff((0, neck, 0), By(0, .34, .42), 7, () => Petal([0, (0, -.05, .6), (0, -.35, 1)], .32, Mint, Vector3.Up));
        if (Majestic)
        {
            Ruff((0, .66, 0), .56, 8, () => Petal([(0, .05, .35), (0, -.3, .75), (0, -.75, .98)], .32, (White, Pink)));
            On(Joint.Forearm);
            // At the hand's height of .7 the staff passes x .52, beside the hand at .45. The arm's
            // end and this path therefore have to change together.
            Limb([(.38, .15, .2), (.62, 1.1, .14)], .022, .022, Gold);
            Heart((.65, 1.22, .14), .17, Coat.Glowing(0xFFB8D4, 0xFF4F8F));
        }

        // Head size also lifts the centre, so the head keeps its seat on the neck: .42 + .39 * .7
        // = .69 for the youngest form and .98 + .38 * .7 = 1.25 for the majestic one.
        using var face = Head((0, neck + head * .7, .03), head, Fur, (1.1, .88, .95));
        Mirror(() => Tuft([(.7, -.3, .2), (1.1, -.38, .15), (1.4, -.3, .05)], .24, Fur));
        Eyes(.48, -.05, .245, 0xF0468A, By(Gaze.Sweet, Gaze.Pretty, Gaze.Pretty));
        Nose(-.24, .08, Pink);
        Mouth(-.42, .17, Lips.Cat);
        Cheeks(.74, -.38);
        Ears((.42, .7, 0), () =>
        {
            if (!Grown) Ear([(0, -.1, 0), (.75, .35, 0), (1.3, -.2, .05), (1.4, -1.05, .1)], .42, Fur, Pink, round: true);
            else if (!Majestic) Ear([(0, -.2, 0), (.2, 1, 0), (.6, 2.1, 0)], .42, Coat.Tipped(Fur, Mint, .68), Pink, round: true);
            else
            {
                Ear([(0, -.2, 0), (.55, 1.2, 0), (1.9, 2.2, 0)], .5, Coat.Tipped(Fur, Mint, .68), Pink, round: true);
                // The petals fan downward behind the ear: roots at heights .5, .3 and .1, tips at
                // 1.3, .6 and -.1, each tip .2 less far out than the last.
                for (int i = 0; i < 3; i++)
                    Petal([(.2, .5 - i * .2, -.15), (1.2, 1.05 - i * .45, -.2), (2.25 - i * .2, 1.3 - i * .7, -.2)], .3, (Fur, Mint));
            }
        });
        if (Grown) Flower((-.55, .62, .58), .36, Pink, (55, -30, 0));
        if (Majestic) Crown((0, .84, .15), .3, Pink, (10, 0, 0));
        else Tuft([(0, .75, .3), (0, 1.05, .35), (.15, 1.25, .25)], .16, Fur);
    }
}
