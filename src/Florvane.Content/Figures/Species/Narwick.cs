/*
 * Models a floating whale entirely inside one body frame scaled by .42, so each later position is
 * in body units and the whole figure can be moved or resized from that one line. Fins, tail and
 * spout open and close their own frames in turn. The tusk comes last because its frame stays open
 * to the end and carries the ring, side prongs and gem.
 */
namespace Florvane.Content;

/// <summary>A narwhal calf whose stub of a tusk grows into the trident of the seas.</summary>
sealed class Narwick : Creature
{
    const int Belly = 0xF0FAFF;
    static readonly Coat Spray = Coat.Glowing(0x4FC8FF, 0xE0FAFF);

    public override BodyPlan Plan => BodyPlan.Floating;

    protected override void Shape()
    {
        int skin = By(0x7FC4FA, 0x559CF0, 0x3F6FDB);
        using var body = At((0, By(.62, .7, .85), .15), .42);
        On(Joint.Body, 0);
        Clay(0, (1, .9, 1.05), skin);
        Clay((0, -.05, -.3), .85, (0, -.2, By(-1, -1.3, -1.5)), .48, skin, .25);
        Paint((0, -.9, .1), (1.15, .66, 1.9), Belly);
        Mirror(() => Array.ForEach<Xyz>([(.65, .6, -.1), (.85, .3, -.4), (.5, .6, -.6)], at => Spot(at, .09, 0xC5E8FF)));
        Eyes(.52, .08, .22, 0x2060D0, By(Gaze.Sweet, Gaze.Bold, Gaze.Fierce));
        Mouth(-.2, .2, By(Lips.Cat, Lips.Laugh, Lips.Smirk));
        Cheeks(.76, -.16, .13);
        Wings((.85, -.35, .1), By(.8, 1.15, 1.7), (0, 15, By(-118, -112, -92)), () =>
            Fan(By(1, 1, 3), 26, side =>
                Leaf([0, (.05, .5, 0), (-.1, 1 - side * .2, -.1)], By(.32, .28, .2), (skin, Majestic ? 0x9FF0FF : skin), (0, 0, 1), .35)));
        // Starts at the point where the tapering Clay above ends; change one and the tail parts
        // from the body.
        using (Tail((0, -.2, By(-1, -1.3, -1.5)), By(.9, 1.15, 1.5), (0, -25, 0), bend: (0, .3, -.5)))
        {
            Clay(0, By(.5, .4, .32), (0, .65, -.55), .17, skin, .15);
            Mirror(() => Leaf([(0, .62, -.55), (.35, 1, -.62), (.9, 1.15, -.65)], .26, (skin, 0x9FE6FF), flat: .35));
        }
        if (Grown)
        {
            // The enclosing Grown test means the first-stage size of 0 is not used.
            using var spout = Crest((0, .8, -.45), By(0, .8, 1.1));
            Around(4, _ => Petal([0, (0, .7, .15), (0, .85, .65)], .2, Spray, flat: .7), from: 45);
        }
        if (Majestic) Ring((0, -1.25, -.3), 1.35, .11, Spray);
        if (Majestic) Orbit(4, 1.35, -1.05, () => Drop((0, .4, 0), .5, Spray));

        using var tusk = At((0, .55, .65), turn: (By(30, 36, 30), 0, 0));
        Horn([0, (0, By(1.05, 1.9, 2.6), 0)], By(.22, .24, .26), Coat.Striped(Ivory, Gold, By(4, 7, 8)));
        if (Grown) Ring((0, .22, 0), .26, .08, Gold);
        // The prongs leave the shaft at .75 and stop at 2, short of the main point at 2.6; Mirror
        // supplies the second one.
        if (Majestic) Mirror(() => Horn([(0, .75, 0), (.55, 1, 0), (.65, 2, 0)], .15, Gilt));
        if (Majestic) Gem((0, .75, .22), .24, 0xFF5F8F);
    }
}
