/*
 * Builds a cobra in a single fixed shape, since nothing here depends on the growth form. The coils
 * belong to the root joint, and the raised neck, hood and head follow from the body joint upward.
 * The tail, hood and head each have a scope that closes at its brace, because the vines at the end
 * are placed in body units again. Mirror then draws vine and bud for both sides.
 */
namespace Florvane.Content;

/// <summary>A cobra with a hood of leaves, flanked by two vines that end in snapping buds.</summary>
sealed class Coilara : Creature
{
    const int Jade = 0x2FB56E, Belly = 0xF5F5B0, Orchid = 0xE04FC0;
    static readonly Coat Leaves = (0x17805A, 0x8FE04F);

    public override BodyPlan Plan => BodyPlan.Serpent;

    protected override void Shape()
    {
        On(Joint.Root);
        Ring((0, .19, -.05), .44, .2, Coat.Striped(Jade, 0x1E9060, 12));
        // The upper coil's underside, at .46 - .18 = .28, lies below the lower coil's top at .19 +
        // .2 = .39, so the coils rest in each other with no gap.
        Ring((0, .46, -.08), .28, .18, Coat.Striped(Jade, 0x1E9060, 8));
        using (Tail((.4, .18, -.35), bend: (.3, .2, -.2)))
        {
            Horn([0, (.35, .08, -.15), (.52, .42, -.2)], .17, Jade);
            Leaf([(.5, .35, -.2), (.55, .75, -.2)], .12, Leaves);
        }
        On(Joint.Body, (0, .45, 0));
        Clay((0, .5, 0), .22, (0, .95, .14), .21, Jade);
        // This lump starts with the same centre and radius as the last one ended, so the neck
        // bends there without a step.
        Clay((0, .95, .14), .21, (0, 1.5, .02), .18, Jade);
        Paint((0, 1, .3), (.15, .62, .26), Belly);
        // The belly plates climb in steps of .13, from height .7 to 1.22.
        for (int i = 0; i < 5; i++) Mark((0, .7 + i * .13, .4), .12, plate => plate.Stroke(0.08f, 0xC0C860, -1, 0.1f, 0, -0.08f, 1, 0.1f));
        using (At((0, 1.5, -.12)))
        {
            Fan(9, 135, side => Leaf([0, (0, .4, -.04), (0, .84 - side * .16, .1)], .21, Leaves));
            Fan(8, 118, _ => Leaf([(0, .1, .05), (0, .58, .1)], .1, (Orchid, 0xFFC0F0)));
        }

        using (Head((0, 1.66, .16), .33, Jade, (1.1, .82, 1)))
        {
            Clay((0, -.22, .6), (.72, .46, .68), Jade, .25);
            Paint((0, -.8, .6), (1, .45, 1.2), Belly);
            Eyes(.55, .18, .26, 0xFFC020, Gaze.Fierce);
            Mouth(-.32, .4, Lips.Fangs);
            Mirror(() => Spot((.16, 0, 1.25), .04, 0x17805A));
            Crown((0, .72, .1), .4, Orchid, (8, 0, 0));
        }
        Mirror(() =>
        {
            On(Joint.Arm, (.3, .45, 0));
            Limb([(.3, .45, 0), (.72, .6, .05), (.78, .95, .05), (.9, 1.1, .2)], .09, .065, Leaves);
            // The bud opens at the vine's last point, so a change to one needs the same change to
            // the other. The scope closes at the end of each run of the lambda, before the other
            // side is drawn.
            using var bud = At((.9, 1.1, .2), .3, (75, 15, 0));
            Around(4, _ => Tuft([0, (0, .45, .45), (0, 1.15, .42)], .36, (Orchid, 0xFFC0F0), flat: .5));
            Ball((0, .6, 0), .3, Coat.Glowing(0xD8FF7A));
            Emitter((0, 1, 0));
        });
    }
}
