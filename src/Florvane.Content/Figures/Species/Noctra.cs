/*
 * Builds a hooded moth in one fixed size: nothing in Shape depends on the growth stage, so the
 * coordinates are plain numbers that must be kept in step by hand. Cloak, ruff, arms, scythe and
 * wings come first in world units. The head frame then stays open to the end and holds hood, eyes
 * and antennae.
 */
namespace Florvane.Content;

/// <summary>A hooded moth that reaps with a sliver of the moon.</summary>
sealed class Noctra : Creature
{
    const int Cloak = 0x5640A8, Night = 0x1F1540, Fluff = 0xEDE3FF, Wisp = 0x6BFFD8;

    public override BodyPlan Plan => BodyPlan.Floating;

    protected override void Shape()
    {
        On(Joint.Body, (0, 1, 0));
        Lathe([(.15, 1.25), (.3, .9), (.42, .42), (.2, .5), (0, .55)], (Cloak, 0x8A4BE0), pleats: 6, depth: .14);
        Around(6, _ => Leaf([(0, .6, .33), (0, .35, .42), (0, .12, .38)], .12, (Cloak, 0xB06BF5)));
        Ruff((0, 1.2, 0), .44, 8, () => Tuft([0, (0, -.1, .6), (0, -.4, 1.05)], .3, Fluff));
        Gem((0, .95, .33), .1, Wisp);
        Arms((.2, 1.05, .05), (.48, .88, .25), .075, Cloak, () => Ball((.3, -.2, .5), 1, Fluff));
        // Puts the staff and blade on the forearm so that they belong to the arm. They are outside
        // Mirror, which leaves a single scythe, and the staff passes (.53, .88, .32), just in
        // front of the arm's end; move the two together.
        On(Joint.Forearm);
        Limb([(.48, .25, .32), (.6, 1.75, .32)], .024, .024, Gold);
        Tuft([(.52, 1.68, .32), (.88, 1.76, .32), (1.16, 1.36, .32)], .12, Coat.Glowing(White, Wisp), flat: .25);
        Wings((.12, 1.1, -.22), 1.05, (0, 14, 0), () =>
        {
            Plate((.55, .35, 0), [0, (.35, .62, 0), (1.08, .9, 0), (1.1, .3, 0), (.65, -.05, 0)], .03, Coat.Tipped(0x6A45C8, 0xD5B8FF, .86),
                Rim.Round);
            Plate((.4, -.32, -.03), [(0, -.05, -.03), (.65, -.08, -.03), (.82, -.45, -.03), (.62, -.92, -.03), (.25, -.55, -.03)], .03,
                Coat.Tipped(Cloak, 0xF06BC8, .84), Rim.Round);
            Ball((.7, .45, 0), (.19, .19, .04), Coat.Glowing(Wisp));
            // Shares its centre with the glowing disc but is thicker, .055 against .04, so the
            // dark pupil shows through it.
            Ball((.7, .45, 0), (.08, .13, .055), Night);
            Ball((.5, -.4, -.03), (.1, .1, .042), Coat.Glowing(Wisp));
        });

        using var face = Head((0, 1.52, .03), .38, Cloak, (1.05, 1, 1));
        Paint((0, -.12, .8), (.82, .7, .7), Night);
        Eyes(.36, -.08, .24, Wisp, Gaze.Burning);
        Emitter((0, -.6, 1.6));
        using (At((0, -.08, .62), turn: (96, 0, 0))) Ring(0, .8, .1, 0x8A5BE8);
        Tuft([(0, .3, -.1), (0, 1.05, -.35), (0, 1.3, -1.1)], .55, Cloak);
        Ears((.35, .8, .35), () =>
        {
            Leaf([0, (.25, .7, 0), (.9, 1.3, 0)], .22, (Fluff, White));
            Horn([(0, 0, .06), (.25, .7, .08), (.85, 1.25, .04)], .05, Gold);
        });
    }
}
