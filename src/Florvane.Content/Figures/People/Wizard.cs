/*
 * Models one robed figure in fixed colours. Shape makes the body in world units, then the head and
 * hat inside Face, and returns to world units for the cape.
 */
namespace Florvane.Content;

/// <summary>A crooked hat and a starry robe.</summary>
sealed class Wizard : Person
{
    const int Robe = 0x6C4BE0, Night = 0x4630A8;
    static readonly Coat Locks = (0xBFD4F5, 0xF4F8FF);

    protected override void Shape()
    {
        Torso(Robe, Robe);
        Paint((0, .7, .16), (.03, .3, .1), Gold);
        Skirt(.24, .3, Coat.Tipped(Robe, Gold, .58));
        Belt(0xFF6FA8, 1.1);
        Arms(Robe, Fair, Gold, flare: .085);
        Legs(Night, 0xFF6FA8, Night);
        Collar(Night);
        Gem((0, .86, .18), .06, 0x35E0E8);
        using (Face(Fair))
        {
            Eyes(.42, -.14, .24, 0xA452F0);
            Mouth(-.56, .17, Lips.Smile);
            Cheeks(.66, -.46, .13);
            Hair(Locks);
            Fringe(Locks, sweep: -14, reach: 16);
            Nape(Locks, .22);
            using var hat = At((0, .6, -.12), turn: (-16, 0, -5));
            Lathe([(0, 0), (1.1, -.04), (1.7, -.06), (1.1, .1), (0, .14)], Night, pleats: 3, depth: .04);
            Ring((0, .2, 0), .9, .1, Gold, tall: 1.6);
            Horn([0, (0, .85, -.05), (.25, 1.55, -.25), (.9, 1.6, -.4)], .98, (Robe, 0x9A7BFF));
            Star((0, .62, .84), .3, Gilt, turn: (-24, 0, 0));
            // This pivot repeats the last point of the Horn, the hat's tip, so the star swings
            // from there; change them together.
            On(Joint.Crest, (.9, 1.6, -.4));
            Star((.98, 1.36, -.4), .28, Coat.Glowing(0xFFF3A8, Gold));
        }
        // The cape waits until Face is disposed; inside it, .66 would shrink to .66 * .355 = .23.
        Cape((0, .93, -.1), .66, .48, (Robe, Night));
    }
}
