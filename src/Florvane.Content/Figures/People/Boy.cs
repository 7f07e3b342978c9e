/*
 * Builds a figure in Shape, from the clothed body up to the head and then the loose scarf end.
 * Parts between the braces of Face are placed in the head's frame, and the goggles in a tilted
 * frame inside that. Calls to On name a joint just before the pieces meant for it, so their order
 * matters.
 */
namespace Florvane.Content;

/// <summary>Tousled hair, goggles and a flying scarf.</summary>
sealed class Boy : Person
{
    const int Jacket = 0xFFB52E, Shorts = 0x3B6FE0, Scarf = 0x1FC7B6;
    static readonly Coat Locks = (0x8A4826, 0xC4733A);

    protected override void Shape()
    {
        Torso(Jacket, Shorts);
        Paint((0, .76, .16), (.06, .21, .1), White);
        Arms(Jacket, Fair, White);
        Legs(Coat.Tipped(Shorts, Fair, .52), 0xF2503F, White);
        Backpack(0x8B5CF0, 0x6B3FD0);
        Collar(Scarf);
        using (Face(Fair))
        {
            Eyes(.42, -.14, .235, 0x9A5A22);
            Mouth(-.56, .17, Lips.Laugh);
            Cheeks(.66, -.46, .13);
            Hair(Locks);
            Fringe(Locks, sweep: 12);
            Nape(Locks, .2);
            Mirror(() => Lock((60, 80), (110, 42), .3, Locks, .45));
            Mirror(() => Lock((170, 85), (158, 34), .32, Locks, .5));
            // Strap and goggles share this frame, so changing its tilt moves them as one.
            using (At((0, .6, -.06), turn: (-24, 0, 0)))
            {
                Ring((0, 0, -.12), 1.1, .07, Scarf, tall: 2);
                Mirror(() => Goggle((.33, .06, 1.07)));
            }
            On(Joint.Crest, (0, 1, 0));
            Tuft([(0, .9, 0), (.05, 1.25, -.05), (.3, 1.48, -.35)], .24, Locks);
            Tuft([(-.1, .9, -.2), (-.25, 1.2, -.35), (-.5, 1.3, -.6)], .22, Locks);
        }
        // Comes after the face has closed, so these are body coordinates again.
        // PersonMotions.Flutter swings this joint in a run.
        On(Joint.Tail, (.1, .93, -.12), (.18, .85, -.25));
        Petal([(.08, .94, -.1), (.19, .87, -.23), (.28, .7, -.3)], .06, Scarf, (1, .5, -1), .35);
    }

    void Goggle(Xyz centre)
    {
        // Rim and lens share one frame and the same .25, so they stay fitted wherever centre puts
        // them.
        using var place = At(centre, turn: (80, 16, 0));
        Ring(0, .25, .075, Gold, tall: 1.5);
        Ball((0, .05, 0), (.25, .12, .25), Coat.Glowing(0x5BC8FF, 0xB5F0FF));
    }
}
