namespace Florvane.Content;

/// <summary>A ruby hatchling whose wings, horns and mane of fire grow until they dwarf it.</summary>
sealed class Dragon : Creature
{
    const int Belly = 0xFFE6A8;

    public override BodyPlan Plan => BodyPlan.Biped;

    protected override void Shape()
    {
        int scales = By(0xFF6F61, 0xF5484D, 0xD62F55), dark = By(0xE04A55, 0xB82D52, 0x7E1F55);
        double chest = By(.33, .5, .64), neck = By(.48, .84, 1.25), girth = By(.28, .33, .42);
        On(Joint.Body, (0, .22, 0));
        Clay((0, chest - .03, 0), girth, (0, neck, .04), By(.18, .17, .19), scales);
        Paint((0, chest + .02, girth * .8), (girth * .7, By(.24, .38, .56), girth * .62), Belly);
        for (int i = 0; i < Form + 2; i++) Mark((0, chest - .12 + i * .12, .5), girth * .5, plate => plate.Stroke(0.05f, 0xF0B865, -1, 0.1f, 0, -0.05f, 1, 0.1f));
        Legs(girth * .66, By(.18, .27, .36), By(.1, .125, .16), scales, scales, Ivory);
        Arms((girth * .7, chest + By(.1, .2, .32), .06), (girth + .12, chest + By(0, .04, .12), .2), By(.06, .072, .09), scales, () =>
        {
            if (Grown) Fan(3, 32, _ => Horn([(0, -.3, .4), (0, -1.4, 1.3)], .42, Ivory));
        });
        Wings((.14, neck - By(.06, .14, .28), -.17), By(.42, .78, 1.22), (0, 20, By(5, 12, 20)), () => SkinWing(dark, (0xFFD45C, 0xFF9040)));
        using (Tail((0, chest - .14, -girth * .6), By(.5, .75, 1.05)))
        {
            Horn([0, (.1, -.08, -.45), (.4, .1, -.8), (.6, .5, -.85)], .27, scales);
            Plate((.62, .55, -.85), [(.66, .95, -.85), (.85, .42, -.85), (.57, .42, -.85), (.35, .52, -.85)], .07, (0xFFD45C, 0xFF9040));
        }
        for (int i = 0; i < Form + 2; i++)
            Horn([(0, neck - i * .2, -.05 - i * .06), (0, neck + .06 - i * .2, -.3 - i * .075)], .1, Gilt, flat: .5, Vector3.Right);

        if (Majestic)
        {
            Ruff((0, neck - .02, .02), .5, 8, () => Tuft([0, (0, 0, .65), (0, .38, 1.15)], .27, Coat.Glowing(0xFFD83A, 0xFF6A1F)));
            Gem((0, neck - .26, .33), .12, 0x20D0B8);
            Mirror(() => Ball((.33, chest + .36, .07), (.15, .11, .15), Gilt));
        }

        using var face = Head((0, neck + By(.27, .25, .25), .07), By(.39, .38, .4), scales);
        Clay((0, -.36, By(.55, .68, .8)), By<Xyz>((.66, .42, .55), (.62, .42, .65), (.58, .4, .78)), scales, .22);
        Paint((0, -.88, .7), (.9, .44, 1.2), Belly);
        Eyes(.52, By(.1, .17, .2), By(.25, .25, .24), By(0x20B8A0, 0x20B8A0, 0xFFC020), By(Gaze.Sweet, Gaze.Bold, Gaze.Fierce));
        Mouth(-.42, By(.24, .32, .34), Grown ? Lips.Fangs : Lips.Laugh);
        if (!Grown) Cheeks(.8, -.25, color: 0xFFB3A8);
        Mirror(() =>
        {
            Spot((.17, -.08, By(1.1, 1.3, 1.55)), .04, dark);
            Horn(By<Xyz[]>([(.45, .65, 0), (.62, 1.25, -.15)], [(.45, .6, 0), (.75, 1.2, -.3), (.7, 1.75, -.4)],
                [(.45, .55, 0), (1, 1.1, -.4), (1.05, 1.8, -.5), (.7, 2.35, -.3)]), By(.2, .23, .28), Majestic ? Gilt : Ivory);
        });
        Ears((.92, .05, -.2), () => Fan(By(1, 2, 3), By(0, 18, 30), _ => Leaf([0, (0, By(.6, .8, 1.05), 0)], .2, (dark, 0xFFB040))), (0, 25, -68));
        using (Crest((0, .78, .1))) Flame(0, By(.65, .95, 1.45), turn: (-15, 0, 0));
    }
}
