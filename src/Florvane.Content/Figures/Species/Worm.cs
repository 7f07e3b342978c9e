/*
 * Stacks a grub from striped segments: an upright column, a tail trailing behind it and a head on
 * top. Girth and step drive both loops and the head's height, so changing either moves the whole
 * body. After the shared face the method splits: the first stage gets bands and small horns and
 * returns, and the later ones get a rock helmet and crystals.
 */
namespace Florvane.Content;

/// <summary>A soft, striped grub that armours itself with rock and sprouts amber.</summary>
sealed class Worm : Creature
{
    const int Belly = 0xFFEBC4;
    static readonly Coat Rock = (0x77709A, 0xB8B4D0), Amber = Coat.Glowing(0xFF8A1F, 0xFFD84A);

    public override BodyPlan Plan => BodyPlan.Serpent;

    protected override void Shape()
    {
        // Form + 2 makes the column two, three or four segments tall.
        int skin = By(0xF7C15C, 0xF0A64A, 0xE58E3A), band = By(0xB5713C, 0x9C5A34, 0x7E4632), upright = Form + 2;
        double girth = By(.24, .27, .32), step = girth * .92;
        On(Joint.Body, (0, girth, 0));
        for (int i = 0; i < upright; i++)
        {
            double y = girth * .85 + i * step, z = .1 * Math.Cos(i * 1.3);
            Clay((0, y, z), (girth, girth * .72, girth), i % 2 == 0 ? skin : band, .03);
            Paint((0, y, z + girth), (girth * .6, girth * .42, girth * .4), Belly);
            if (!Grown) Mirror(() => Ball((girth * .8, y - .02, z + girth * .62), .06, band));
            else if (i > 0) Mirror(() =>
                Horn([(girth * .7, y, z), (girth * 1.35, y + .03, z), (girth * By(0, 1.6, 1.9), y + .16, z + .05)], .09, Rock));
        }
        for (int i = 1; i <= 4; i++)
        {
            double radius = girth * (1 - i * .13);
            // The sideways offset grows with i squared while the backward steps shrink (1.11,
            // 1.94, 2.49, 2.76 times step), so the tail curls aside. Height follows the radius to
            // keep it near the ground, and the last segment lifts by .08.
            Xyz place = (i * i * girth * .11, radius * .92 + (i == 4 ? .08 : 0), .1 - i * step * (1.25 - i * .14));
            On(i < 3 ? Joint.Tail : Joint.TailTip, (0, girth, i < 3 ? 0 : -girth * 2));
            Clay(place, radius, i % 2 == 0 ? skin : band, .03);
            if (Grown) Crystal(place, place + (.03 * i, radius + By(0, .16, .42), -.1), radius * .5, Majestic ? Amber : Rock);
        }

        double head = By(.38, .4, .44);
        // The height of the topmost segment plus .8 of the head's size, so the head sinks a little
        // into the column whatever its length.
        using var face = Head((0, girth * .85 + (upright - 1) * step + head * .8, .08), head, skin);
        Paint((0, -.6, .6), (.8, .5, .6), Belly);
        Eyes(.46, -.02, .24, 0x8A4A1E, By(Gaze.Sweet, Gaze.Bright, Gaze.Bold));
        Mouth(-.42, By(.17, .22, .26), By(Lips.Laugh, Lips.Buck, Lips.Fangs));
        Cheeks(.74, -.32, color: 0xFF7A85);
        if (!Grown)
        {
            foreach (double y in (ReadOnlySpan<double>)[-.3, .15, .6]) Paint((0, y, -.7), (1.15, .14, 1), band);
            Ears((.4, .75, 0), () =>
            {
                Limb([0, (.12, .3, 0), (.35, .5, 0)], .08, .06, band);
                Crystal((.28, .42, 0), (.75, .95, 0), .2, Amber);
            });
            return;
        }
        Ball((0, .45, -.06), (1.04, .66, .98), Rock);
        Ball((0, .4, 0), (1.2, .16, 1.14), Rock.Root);
        Crystal((0, .7, .3), (0, By(0, 1.8, 2.3), .5), .32, Amber);
        using (At((0, 0, -.35)))
            Fan(By(0, 4, 6), By(0, 72, 88), side => Crystal((0, .6, 0), (0, By(0, 1.75, 2.25) - side * .3, -.2), .27, Amber));
        if (Majestic) Mirror(() => Horn([(.75, .45, .3), (1.25, .6, .7), (1.2, 1.25, 1)], .24, Ivory));
    }
}
