/*
 * Models a four-legged figure in one pass of Shape, which only records clay, paint and crisp parts
 * for later meshing. Body, legs, ruff and tail come first, in figure units. Head then opens a
 * scope that lasts to the end of the method, so all later points are about its middle, in units of
 * .38.
 */
namespace Florvane.Content;

/// <summary>The doe of spring, whose antlers are a tree in blossom.</summary>
sealed class Anita : Creature
{
    const int Hide = 0xFFF3E6, Rose = 0xFF8DB8, Bark = 0xB9784C;
    static readonly Coat Blossom = (0xFF6FA8, 0xFFD5E6), Leaves = (0x35B06A, 0xA5EB7A);

    public override BodyPlan Plan => BodyPlan.FourLegged;

    protected override void Shape()
    {
        On(Joint.Body, (0, .78, -.3));
        Clay((0, .8, -.34), .25, (0, .82, .16), .26, Hide);
        Clay((0, .86, .2), .2, (0, 1.25, .33), .13, Hide);
        // The patch spans heights from .82 to 1.34 while the back tops out near 1.06, so it
        // colours only the upper back.
        Paint((0, 1.08, -.25), (.36, .26, .48), 0xFFC0D4);
        Mirror(() =>
            Array.ForEach<Xyz>([(.14, 1, -.05), (.2, .94, -.22), (.12, 1.02, -.36), (.2, .92, -.45)], at => Spot(at, .035, White)));
        FourLegs(.16, .2, -.38, .72, .115, Hide, Gold, .52);
        Ruff((0, 1.1, .28), .36, 7, () => Leaf([0, (0, -.15, .6), (0, -.6, 1)], .28, Leaves, Vector3.Up));
        Flower((0, .98, .5), .13, Blossom, (80, 0, 0));
        using (Tail((0, .92, -.52), .55, (-40, 0, 0))) Fan(3, 32, _ => Petal([0, (0, .5, -.1), (0, 1, 0)], .22, Blossom, flat: .5));
        Orbit(4, .78, .45, () => Heart(0, .07, Blossom));

        using var face = Head((0, 1.48, .38), .38, Hide, (1.02, .9, .95));
        Clay((0, -.3, .4), .48, (0, -.36, .92), .28, Hide, .25);
        Ball((0, -.22, 1.17), (.13, .09, .08), 0xE0558A);
        Eyes(.52, .05, .27, 0x22B573, Gaze.Pretty);
        Mouth(-.46, .15);
        Cheeks(.78, -.32, .13);
        Gem((0, .5, .8), .17, 0x3FD68F);
        Ears((.85, .3, -.1), () => Ear([0, (.55, .12, 0), (1.2, .1, 0)], .32, Hide, Rose));
        Mirror(() =>
        {
            // Rooted inside the head. The next two limbs start on this one and the flowers sit at
            // the limb tips, so moving its points means moving theirs.
            Limb([(.35, .7, 0), (.7, 1.35, -.1), (1.45, 1.8, -.2), (1.85, 2.5, -.2)], .12, .07, Bark);
            Limb([(.7, 1.35, -.1), (.55, 1.95, 0), (.7, 2.6, 0)], .09, .06, Bark);
            Limb([(1.2, 1.66, -.15), (1.75, 1.5, -.1), (2.2, 1.6, -.1)], .08, .06, Bark);
            // In figure units this flower is 1.48 + 2.55 * .38, about 2.45, high.
            Flower((1.85, 2.55, -.1), .56, Blossom, (70, 15, 0));
            Flower((.7, 2.65, .08), .48, Blossom, (65, -10, 0));
            Flower((2.2, 1.62, 0), .42, Blossom, (75, 25, 0));
            Leaf([(1.2, 1.7, -.1), (1.2, 2.4, -.1)], .18, Leaves);
        });
    }
}
