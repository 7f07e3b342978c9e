/*
 * Builds a figure in a dress in Shape: body, skirt and backpack, then the head inside the frame of
 * Face. Paired parts are described once within Mirror, while the flower stands outside it and so
 * sits on one side.
 */
namespace Florvane.Content;

/// <summary>Bouncing pigtails and a pleated dress.</summary>
sealed class Girl : Person
{
    const int Dress = 0xFF5F8F, Ribbon = 0x3FD6C5;
    static readonly Coat Locks = (0xE8692C, 0xFFA04A);

    protected override void Shape()
    {
        Torso(Dress, Dress, .92);
        Paint((0, .92, .06), (.15, .11, .2), White);
        Skirt(.4, .29, Coat.Tipped(Dress, White, .56), pleats: 7);
        Bow((0, .83, .14), .075, Ribbon);
        Arms(Coat.Tipped(White, Fair, .48), Fair, flare: .05);
        Legs(Coat.Tipped(Fair, White, .56), 0x8B5CF0, White);
        Backpack(0xFFD84A, 0xFFA726, .85);
        using (Face(Fair))
        {
            Eyes(.42, -.14, .245, 0x22B573, Gaze.Pretty);
            Mouth(-.56, .15, Lips.Laugh);
            Cheeks(.66, -.46, .15);
            Hair(Locks);
            Fringe(Locks, sweep: -9);
            Nape(Locks, 0);
            Flower((.62, .72, .62), .3, White, (48, 42, 0));
            Mirror(() =>
            {
                Ball((1, .55, -.3), .2, Ribbon);
                // The joint is set at the ribbon's centre, where the pigtail starts, so the hair
                // swings from its tie.
                On(Joint.Ear, (1, .55, -.3));
                Tuft([(1, .6, -.3), (1.5, .3, -.42), (1.5, -.45, -.42), (1.72, -.95, -.4)], .38, Locks);
            });
        }
    }
}
