/*
 * Models one figure in fixed colours, since it takes no look. Shape layers the clothes and pack in
 * world units, then the head in head radii inside Face, and the hat in a tilted scope within that.
 */
namespace Florvane.Content;

/// <summary>A feathered hat, a neckerchief and a pack with a bedroll.</summary>
sealed class Scout : Person
{
    const int Khaki = 0xE8C987, Forest = 0x4C9A45, Kerchief = 0xF2503F;
    static readonly Coat Locks = (0x2F2238, 0x4A3550);

    protected override void Shape()
    {
        Torso(Khaki, Forest);
        Belt(Leather);
        Arms(Coat.Tipped(Khaki, Brown, .5), Brown, flare: .052);
        Legs(Coat.Tipped(Forest, Brown, .5), Leather, 0x4A3550, boots: true);
        Backpack(0xE07B39, Leather, 1.1);
        // The pack's underside lies at .71 - .19 * 1.1 = .501 and the roll reaches up to .575, so
        // the two overlap.
        Limb([(-.15, .5, -.27), (.15, .5, -.27)], .075, .075, Coat.Striped(0x4FB3F0, White, 5));
        Collar(Kerchief, .04);
        Tuft([(0, .92, .14), (0, .82, .17), (0, .7, .17)], .06, Kerchief, flat: .4);
        using (Face(Brown))
        {
            Eyes(.42, -.14, .235, 0x7A4A1E);
            Mouth(-.56, .19, Lips.Laugh);
            Hair(Locks);
            Fringe(Locks, sweep: 4, reach: 20);
            Nape(Locks);
            using var hat = At((0, .56, -.12), turn: (-15, 0, 4));
            Lathe([(0, -.02), (1.1, -.06), (1.62, .06), (1.1, .08), (0, .1)], Forest);
            Lathe([(1.02, 0), (.94, .42), (.62, .78), (0, .76)], Coat.Tipped(Leather, 0x5DB352, .24));
            Star((0, .36, .98), .24, Gilt, turn: (-14, 0, 0));
            // The pivot sits by the feather's root, so the feather turns about the side of the
            // hat.
            On(Joint.Crest, (.95, .2, 0));
            Leaf([(.95, .1, .1), (1.12, .8, -.1), (1.1, 1.35, -.55)], .22, Coat.Tipped(White, Kerchief, .6), (1, 0, .8));
        }
    }
}
