/*
 * Builds a bat whose body, ruff, legs, wings and head are all placed down or up from neck, the one
 * height that By picks for the growth form. The tail exists only in the grown forms and is drawn
 * in a scope that closes before the head begins. From Head on, positions count in head units until
 * Shape ends, so the ears and horns grow with the head as well as by their own By values.
 */
namespace Florvane.Content;

/// <summary>A round little bat that is mostly ears, and grows into the lord of dusk.</summary>
sealed class Duskit : Creature
{
    const int Fluff = 0xF1E3FF, Rose = 0xFF6FB0;

    public override BodyPlan Plan => BodyPlan.Bird;

    protected override void Shape()
    {
        int fur = By(0x8373C0, 0x6655A8, 0x524396);
        double neck = By(.52, .8, 1.05);
        On(Joint.Body, (0, neck - .1, 0));
        Clay((0, neck - .08, 0), By(.19, .23, .27), (0, neck - By(.14, .3, .48), 0), By(.18, .17, .15), fur);
        Ruff((0, neck, .02), By(.26, .34, .44), 7, () => Tuft([0, (0, -.2, .65), (0, -.6, 1)], .33, Fluff));
        if (Grown) Gem((0, neck - .16, By(0, .3, .38)), By(0, .07, .1), 0xFF3F7F);
        Mirror(() =>
        {
            // Joint and limb both start from this point, so the leg turns about its own root. For
            // the youngest form it is (.09, .27, .03).
            Xyz hip = (.09, neck - By(.25, .4, .56), .03);
            On(Joint.Leg, hip);
            Limb([hip, hip + (.03, -.11, .04)], .055, .045, Coat.Tipped(fur, Rose));
        });
        Wings((.16, neck - .12, -.08), By(.56, .88, 1.25), (0, 8, By(-14, -8, 0)), () =>
            SkinWing(fur, (Rose, By(0xB06FE0, 0x9048D0, 0x7030B8))));
        if (Majestic)
            Mirror(() => Leaf([(.1, neck, -.2), (.45, neck + .25, -.25), (.72, neck + .72, -.2)], .2, Coat.Tipped(0xE0306A, Gold, .78)));
        if (Grown)
        {
            // Declared inside the if block so that the scope ends at its brace; at method level
            // the head would be drawn in the tail's space.
            using var tail = Tail((0, neck - By(0, .38, .55), -.1), By(0, .5, .7));
            Horn([0, (.15, -.3, -.35), (.55, -.3, -.55), (.8, 0, -.55)], .09, fur);
            // The heart sits at the last point of the tail's path, (.8, 0, -.55), and has to
            // follow it if the path changes.
            Heart((.82, .06, -.55), .2, Rose, (0, 0, 160));
        }

        using var face = Head((0, neck + .26, .03), By(.37, .37, .4), fur, (1.12, .88, .95));
        Paint((0, -.55, .7), (.62, .46, .5), Fluff);
        Eyes(.48, 0, .26, 0xFFC62E, By(Gaze.Bright, Gaze.Bold, Gaze.Fierce));
        Nose(-.24, .09, Rose);
        Mouth(-.46, .24, Lips.Fangs);
        Mirror(() => Tuft([(.8, -.3, .1), (1.15, -.35, .05), (1.45, -.15, 0)], .22, fur));
        // The ear's tip rises from 1.5 to 2.1 head units, which with head sizes .37 and .4 is
        // about .56 to .84 in body units.
        Ears((.5, .45, 0), () =>
            Ear([(-.1, -.2, 0), (.35, .65, 0), (By(.75, .7, .85), By(1.5, 1.75, 2.1), 0)], .56, fur, (Rose, 0xFFC0DC)));
        Tuft([(0, .7, .3), (0, 1.05, .35), (.12, 1.3, .2)], .18, Fluff);
        if (Grown) Mark((0, .45, .85), .17, star => star.Star(4, 0.38f, Gold));
        if (Majestic) Mirror(() => Horn([(.25, .7, .45), (.45, 1.15, .6), (.2, 1.7, .5)], .14, Gilt));
    }
}
