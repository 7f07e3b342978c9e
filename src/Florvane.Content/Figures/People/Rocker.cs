/*
 * Models a figure from the colours in look, with the jacket and studs fixed. Shape works in world
 * units up to the Face scope and in head radii inside it. Hair is not called, so the tufts stand
 * on a painted scalp.
 */
namespace Florvane.Content;

/// <summary>A tall crest, a studded jacket and a sneer.</summary>
sealed class Rocker(Colouring look) : Person
{
    const int Jacket = 0x3B3355, Stud = 0xDDE5F5;

    protected override void Shape()
    {
        Torso(Jacket, look.Cloth);
        Paint((0, .78, .16), (.095, .24, .1), look.Trim);
        Bolt((0, .66, .155), .17, Jacket);
        Belt(Ink);
        Collar(Jacket, .055);
        Arms(Jacket, look.Skin, Stud);
        Legs(look.Cloth, Jacket, look.Trim, boots: true);
        Mirror(() =>
        {
            Horn([(.19, .88, 0), (.31, 1, 0)], .04, Stud);
            Horn([(.22, .83, 0), (.38, .88, 0)], .04, Stud);
        });
        using (Face(look.Skin))
        {
            Paint((0, .42, -.4), (1.3, .9, 1.05), 0x6E5A86);
            Eyes(.42, -.14, .23, look.Hair.Root, Gaze.Fierce);
            Brows(.42, .14, .22, Jacket, slant: 0.4f);
            Mouth(-.56, .22, Lips.Fangs);
            Mark((-.68, -.45, .7), .13, tattoo => tattoo.Star(5, 0.45f, look.Cloth));
            using (At((1.08, -.48, .05), turn: (90, 60, 0))) Ring(0, .12, .035, Gold);
            // The tilts run 42, 9, -24, -57 and -90 degrees, which fans the tufts from over the
            // brow to straight back.
            for (int i = 0; i < 5; i++)
            {
                using (At(0, turn: (42 - i * 33, 0, 0))) Tuft(
                    [(0, .7, 0), (0, 1.3, .05), (0, 1.85, -.22)], .36, look.Hair, Vector3.Right, .75);
            }
        }
    }
}
