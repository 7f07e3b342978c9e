/*
 * Builds a gowned figure in Shape, body first and then the head inside the frame of Face. Cloth,
 * trim, hair and skin come from the Colouring passed in, so several trainers can share this
 * pattern. The ice, gold, white and eye colours are fixed.
 */
namespace Florvane.Content;

/// <summary>A cool lady in a winter gown, with ringlets and a tiara of ice.</summary>
sealed class Duchess(Colouring look) : Person
{
    const int Ice = 0x8FE6FF;

    protected override void Shape()
    {
        Torso(look.Cloth, look.Cloth, .88);
        Lathe([(.2, .4), (.34, .24), (.39, .1), (.2, .11)], look.Trim, pleats: 9, depth: .05);
        Skirt(.27, .37, Coat.Tipped(look.Cloth, Gold, .6), pleats: 5);
        Collar(White, .062);
        Gem((0, .79, .145), .06, Ice);
        Arms(Coat.Tipped(look.Cloth, White, .5), White, flare: .048);
        Legs(look.Trim, look.Cloth, Gold);
        using (Face(look.Skin))
        {
            Eyes(.42, -.14, .25, 0x8A4BE0, Gaze.Serene);
            Mouth(-.56, .14, Lips.Smirk);
            Cheeks(.66, -.46, .13);
            Hair(look.Hair);
            Ball((0, .75, -.7), .58, look.Hair);
            Mirror(() =>
            {
                Lock((2, 62), (58, 6), .36, look.Hair);
                On(Joint.Ear, (1, .1, 0));
                // Each ball hangs .33 lower and is .055 slimmer, from .36 down to .195. At .24
                // tall either way from the centre they overlap, so the ringlet has no gaps.
                for (int curl = 0; curl < 4; curl++)
                    Ball((1.1 + curl * .03, -.05 - curl * .33, -.05), (.36 - curl * .055, .24, .36 - curl * .055), look.Hair);
            });
            using var tiara = At((0, .2, .35));
            // Larger values of side give shorter crystals: the tip is at 1.45 for 0 and 1.15 for
            // 1.
            Fan(5, 36, side => Crystal((0, .6, 0), (0, 1.45 - side * .3, .05), .13, Coat.Glowing(0x55BFF5, Ice)));
        }
    }
}
