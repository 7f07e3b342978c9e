namespace Florvane.Content;

/// <summary>A pink crest, a studded jacket and a sneer.</summary>
sealed class Rocker : Person
{
    const int Jacket = 0x3B3355, Lime = 0xB4EE3C, Stud = 0xDDE5F5;
    static readonly Coat Spikes = (0xE02A86, 0xFF8AC4);

    protected override void Shape()
    {
        Torso(Jacket, 0x7A45D6);
        Paint((0, .78, .16), (.095, .24, .1), Lime);
        Bolt((0, .66, .155), .17, Jacket);
        Belt(Ink);
        Collar(Jacket, .055);
        Arms(Jacket, Fair, Stud);
        Legs(0x7A45D6, Jacket, Lime, boots: true);
        Mirror(() =>
        {
            Horn([(.19, .88, 0), (.31, 1, 0)], .04, Stud);
            Horn([(.22, .83, 0), (.38, .88, 0)], .04, Stud);
        });
        using (Face(Fair))
        {
            Paint((0, .42, -.4), (1.3, .9, 1.05), 0x6E5A86);
            Eyes(.42, -.14, .23, 0xE02A86, Gaze.Fierce);
            Brows(.42, .14, .22, Jacket, slant: 0.4f);
            Mouth(-.56, .22, Lips.Fangs);
            Mark((-.68, -.45, .7), .13, tattoo => tattoo.Star(5, 0.45f, 0x7A45D6));
            using (At((1.08, -.48, .05), turn: (90, 60, 0))) Ring(0, .12, .035, Gold);
            for (int i = 0; i < 5; i++)
            {
                using (At(0, turn: (42 - i * 33, 0, 0))) Tuft([(0, .7, 0), (0, 1.3, .05), (0, 1.85, -.22)], .36, Spikes, Vector3.Right, .75);
            }
        }
    }
}
