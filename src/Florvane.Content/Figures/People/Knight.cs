/*
 * Builds an armoured figure in Shape: body, shoulder plates, helmeted head and cape. Parts of the
 * head are placed inside the frame of Face, which closes before the cape is hung on the body. On
 * is called before the shoulder plates and the plume to name the joints they go with.
 */
namespace Florvane.Content;

/// <summary>Bright armour, a plume and a red cape.</summary>
sealed class Knight : Person
{
    const int Steel = 0xCBD8EE, Mail = 0x6F7FA8, Royal = 0x3566DB, Red = 0xEE3F4D;

    protected override void Shape()
    {
        Torso(Steel, Mail, 1.05);
        Paint((0, .72, .16), (.115, .3, .12), Royal);
        Star((0, .75, .16), .065, Gilt);
        Skirt(.42, .25, Coat.Tipped(Royal, Gold, .55));
        Belt(Leather, 1.12);
        Arms(Mail, Steel, Gold);
        Legs(Mail, Steel, Mail, boots: true);
        Mirror(() =>
        {
            On(Joint.Arm);
            Ball((.22, .86, 0), (.115, .085, .11), Coat.Tipped(Gold, Steel, .5));
        });
        using (Face(Tan))
        {
            Eyes(.42, -.14, .235, 0x2F86E8, Gaze.Bold);
            Mouth(-.57, .17, Lips.Smirk);
            // Three locks show below the helmet's brow, each leaning 10 degrees the same way: -30
            // ends at -20, 0 at 10 and 30 at 40.
            foreach (int round in (ReadOnlySpan<int>)[-30, 0, 30]) Lock((round, 44), (round + 10, 10), .24, (0xF0B030, 0xFFDD66));
            Ball((0, .16, -.25), (1.24, 1.06, 1.06), (0x9FB0D4, 0xE6EEFB));
            Mirror(() =>
            {
                Petal([(1.08, .3, .2), (1.05, -.3, .35), (.78, -.85, .48)], .32, Steel, (1, 0, .5));
                Ball((1.2, .15, .05), (.12, .2, .2), Gold);
            });
            // Runs across the brow from side to side in one piece, so its points are symmetrical
            // in x and it needs no Mirror.
            Limb([(-1.16, .2, .1), (-.78, .52, .68), (0, .66, .9), (.78, .52, .68), (1.16, .2, .1)], .12, .12, Gold);
            Gem((0, .76, .98), .24, Royal);
            On(Joint.Crest, (0, 1.15, -.1));
            Ball((0, 1.2, -.1), .2, Gold);
            Tuft([(0, 1.15, 0), (0, 1.7, -.45), (0, 1.4, -1.25), (0, .6, -1.6)], .36, (Red, 0xFF7A5C));
        }
        Cape((0, .93, -.1), .62, .48, (0xFF5A5A, 0xD42C44));
    }
}
