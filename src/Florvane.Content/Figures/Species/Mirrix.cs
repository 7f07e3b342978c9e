/*
 * Sculpts a four-legged cat in three growth stages: By picks the sizes and colours, Grown and
 * Majestic switch extra parts on. Shape goes from body to tails and ends with the head, whose
 * frame stays open until the method returns, so whatever follows it is measured in head units.
 * LookingGlass runs inside the tail fan, once per tail.
 */
namespace Florvane.Content;

/// <summary>A rosy tabby that carries a looking glass on each of its tails.</summary>
sealed class Mirrix : Creature
{
    const int Bib = 0xFFF4FC, Glass = 0x7FE3FF;

    public override BodyPlan Plan => BodyPlan.FourLegged;

    protected override void Shape()
    {
        int fur = By(0xFFA8DC, 0xF583CF, 0xE05CC0), dark = By(0xB565D8, 0x8A48C8, 0x60309E);
        double back = By(.28, .46, .6), girth = By(.18, .2, .23), length = By(.13, .22, .28);
        On(Joint.Body, (0, back, -length));
        Clay((0, back, -length), girth, (0, back + .03, length * .7), girth, fur);
        Clay((0, back, length * .7), girth * .9, (0, back + By(.15, .28, .38), length), girth * .7, fur);
        Paint((0, back + .08, length + girth * .8), (girth * .7, girth * 1.2, girth * .7), Bib);
        FourLegs(girth * .62, length * .85, -length * 1.05, back - .03, By(.068, .078, .09), fur, Bib);
        // Repeats the end point of the second Clay, so collar, ruff and head stay on the chest
        // only while both formulas agree: .28 + .15 = .43 high in the first stage.
        Xyz neck = (0, back + By(.15, .26, .36), length);
        if (Grown) Gem(neck + (0, -.12, girth + .03), .075, Glass);
        if (Grown) Ring(neck + (0, -.03, 0), girth * .85, .03, Gold);
        if (Majestic) Ruff(neck, .42, 7, () => Tuft([0, (0, -.05, .6), (0, .05, 1.1)], .24, Bib));
        // One tail more per form; a lone tail has nothing to spread from, hence the angle of 0.
        using (Tail((0, back + .05, -length - girth * .5), By(.68, .9, 1.15), (-12, 0, Grown ? 0 : -38), bend: (0, .45, -.2)))
            Fan(Form + 1, By(0, 42, 46), _ =>
            {
                Limb([0, (0, .25, -.2), (0, .75, -.2)], .06, .045, Coat.Striped(fur, dark, 7));
                LookingGlass((0, 1, -.2));
            });

        using var face = Head(neck + (0, .22, .06), By(.35, .35, .37), fur, (1.14, .88, .95));
        Paint((0, -.55, .7), (.6, .42, .5), Bib);
        Eyes(.48, -.02, .26, 0x20C4D8, By(Gaze.Sweet, Gaze.Pretty, Gaze.Serene));
        Nose(-.26, .08, 0xFF6FA8);
        Mouth(-.43, .18, Lips.Cat);
        Cheeks(.78, -.36);
        foreach (double x in (ReadOnlySpan<double>)[-.26, 0, .26]) Mark((x, .66, .66), .22, stripe => stripe.Oval(0, 0, 0.3f, 1, dark));
        Mirror(() => Array.ForEach([0, -.28], y =>
            Tuft([(.8, -.15 + y / 2, .1), (1.15, -.2 + y, .1), (By(1.4, 1.5, 1.7), -.05 + y * 1.5, 0)], .17, (fur, Bib))));
        Ears((.6, .5, 0), () =>
            Ear([(-.15, -.35, 0), (.15, .3, 0), (.4, By(.95, 1.1, 1.35), 0)], .42, Coat.Tipped(fur, dark, .68), 0xFFB8D8));
    }

    void LookingGlass(Xyz centre)
    {
        using var place = At(centre);
        Ball(0, (.2, .26, .045), Coat.Glowing(Glass, White));
        if (Grown) Star((0, .35, 0), .11, Gilt, points: 4);
        // The gold disc is wider than the glass (.25 against .2) but thinner (.028 against .045),
        // so the glass bulges through both faces and the gold shows as a rim.
        Ball(0, (.25, .31, .028), Gold);
    }
}
