/*
 * Builds a bee whose ruff, arms, wings and head all hang from one height, neck, chosen by growth
 * form. The striped abdomen and the bolt at its end share the Tail scope, so one scale and one
 * turn move both. That scope closes before the ruff, which is placed in body units again. The Head
 * scope stays open to the end of Shape, so the eyes, feelers and crown follow the head's size.
 */
namespace Florvane.Content;

/// <summary>A bumblebee charged with lightning, from its feelers to its sting.</summary>
sealed class Buzzle : Creature
{
    const int Honey = 0xFFD23A, Stripe = 0x4A3566, Fluff = 0xFFF6D8;
    static readonly Coat Spark = Coat.Glowing(0xE5FDFF, 0x4FDBFF), Gauze = new(White, 0x9FE3FF);

    public override BodyPlan Plan => BodyPlan.Bird;

    protected override void Shape()
    {
        double neck = By(.66, 1.08, 1.42);
        On(Joint.Body, (0, neck - .1, 0));
        Clay((0, neck - .1, -.03), (.19, By(.14, .2, .24), .18), Stripe);
        using (Tail((0, neck - By(.08, .2, .28), -.1), By(.58, .66, .82), (By(-108, -125, -135), 0, 0), bend: (0, .9, 0)))
        {
            Ball((0, .42, 0), (.45, .56, .45), Coat.Striped(Honey, Stripe, 6));
            Bolt((0, .9, 0), By(.42, .6, .55), Spark, (0, 50, 0));
        }
        Ruff((0, neck, 0), By(.3, .32, .4), 7, () => Tuft([0, (0, -.1, .6), (0, -.25, 1.15)], .36, Fluff));
        Arms((.14, neck - .12, .06), (By(.2, .36, .44), neck - .22, .2), .042, Stripe, () =>
        {
            // The hand callback draws in a much smaller unit than the body, so 1.5 here and 14
            // below are not body lengths.
            Ball(0, 1.5, Honey);
            if (Majestic) Bolt((0, -2, 1), 14, Spark, (15, 0, -14));
        });
        if (Grown) Mirror(() =>
        {
            On(Joint.Leg, (.1, neck - .25, .05));
            Limb([(.1, neck - .25, .05), (.15, neck - .38, .17), (.14, neck - .52, .14)], .04, .055, Coat.Tipped(Stripe, Honey, .6));
        });
        Wings((.12, neck + .02, -.2), By(.58, .8, 1.1), (0, 18, -58), () =>
        {
            // Each growth step adds a petal to the wing. With Form at 2 there are three, scaled 1,
            // .8 and .6 and turned 18, -16 and -50 degrees, each set slightly behind the one
            // before.
            for (int i = 0; i <= Form; i++)
            {
                using (At((0, 0, -.02 * i), 1 - i * .2, (0, 0, Form * 9 - i * 34)))
                    Petal([0, (0, 1, 0)], By(.3, .23, .2), Gauze, flat: .12);
            }
        });

        using var face = Head((0, neck + .27, .06), By(.37, .35, .34), Honey);
        Paint((0, .95, -.1), (1.1, .55, 1.25), Stripe);
        Paint((0, .55, .8), (.2, .26, .4), Stripe);
        Eyes(.47, -.08, .26, 0x2FA8F0, By(Gaze.Sweet, Gaze.Bold, Gaze.Serene));
        Mouth(-.46, .17, By(Lips.Laugh, Lips.Fangs, Lips.Smirk));
        Cheeks(.74, -.42, color: 0xFF8F6B);
        Ears((.36, .78, .2), () =>
        {
            Limb([0, (.1, .35, .05), (.32, .58, .1)], .055, .05, Stripe);
            // The youngest form's ball is centred about .12 past the feeler's end, less than its
            // radius of .19, so the two stay joined.
            if (Grown) Bolt((.32, .5, .1), By(0, .85, 1.1), Spark, (0, 0, -25));
            else Ball((.38, .68, .1), .19, Spark);
        });
        if (Majestic) Crown((0, .86, .05), .36, 0x4FDBFF);
    }
}
