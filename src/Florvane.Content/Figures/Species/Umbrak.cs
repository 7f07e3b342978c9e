/*
 * Builds a great ape in one fixed size. Shape models the torso and legs, then one arm inside
 * Mirror, which repeats it on the other side, and ends in the head frame with the face and the
 * crest flame.
 */
namespace Florvane.Content;

/// <summary>A great ape of shadow, with violet fire on its shoulders and gold on its fists.</summary>
sealed class Umbrak : Creature
{
    const int Fur = 0x54489A, Hide = 0xBDB2E8, Flare = 0xE86BFF;
    static readonly Coat Shade = Coat.Glowing(0x6A35D0, Flare);

    public override BodyPlan Plan => BodyPlan.Biped;

    protected override void Shape()
    {
        On(Joint.Body, (0, .45, 0));
        Clay((0, .58, -.08), .34, (0, 1.1, 0), .48, Fur);
        Mirror(() => Clay((.42, 1.25, 0), .3, Fur, .15));
        Paint((0, 1.02, .42), (.36, .26, .24), Hide);
        Paint((0, .76, .32), (.23, .26, .2), Hide);
        Mark((0, .95, .5), .19, rune => rune.Star(4, 0.36f, 0xB03FE0));
        Legs(.25, .42, .17, Fur, Hide);
        Mirror(() =>
        {
            // The second point is the elbow and matches the middle point of the Limb below; keep
            // them equal so the arm bends where it is modelled.
            On(Joint.Arm, (.55, 1.25, 0), (.85, .85, .05));
            Limb([(.58, 1.24, 0), (.85, .85, .05), (.86, .5, .2)], .22, .24, Fur);
            using (At((.66, 1.32, -.05), turn: (-10, 0, -35)))
                Fan(3, 30, side => Tuft([0, (0, .3, 0), (.08, .7 - side * .2, -.08)], .14, Shade));
            // From here on, cuff, fist and knuckles belong to the forearm and move with it.
            On(Joint.Forearm);
            Ring((.86, .44, .22), .23, .055, Gold, tall: 1.8);
            // Its centre height equals its vertical radius, .22, so the fist just touches the
            // ground.
            Ball((.86, .22, .27), (.25, .22, .25), Hide);
            for (int i = -1; i <= 1; i++) Ball((.86 + i * .13, .16, .46), (.075, .12, .08), Hide);
        });

        using var face = Head((0, 1.56, .26), .41, Fur, (1, 1, .95));
        Clay((0, -.42, .55), (.72, .48, .55), Hide, .12);
        Mirror(() => Paint((.34, .05, .8), (.44, .42, .5), Hide));
        Eyes(.38, .1, .22, 0xFFC020, Gaze.Fierce);
        Mouth(-.52, .42, Lips.Growl);
        Mirror(() =>
        {
            Limb([(.08, .3, .9), (.7, .52, .62)], .11, .13, Fur);
            Spot((.12, -.18, 1.05), .055, Ink);
            Ball((1, .05, 0), (.18, .24, .14), Hide);
        });
        using (Crest((0, .7, -.1))) Flame(0, 1.4, Flare, 0x6A35D0, (-15, 0, 0));
    }
}
