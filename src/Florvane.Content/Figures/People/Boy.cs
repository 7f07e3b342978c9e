namespace Florvane.Content;

/// <summary>Tousled hair, goggles and a flying scarf.</summary>
sealed class Boy : Person
{
    const int Jacket = 0xFFB52E, Shorts = 0x3B6FE0, Scarf = 0x1FC7B6;
    static readonly Coat Locks = (0x7A3F22, 0xA85C2E);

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
            Mirror(() => Lock((100, 55), (105, 8), .3, Locks, .32));
            Mirror(() => Lock((160, 75), (145, 22), .34, Locks, .45));
            using (At((0, .6, -.06), turn: (-24, 0, 0)))
            {
                Ring(0, .98, .06, 0x3A3560, tall: 2);
                Mirror(() => Goggle((.33, .06, .95)));
            }
            On(Joint.Crest, (0, 1, 0));
            Tuft([(0, .9, 0), (.05, 1.25, -.05), (.3, 1.48, -.35)], .24, Locks);
            Tuft([(-.1, .9, -.2), (-.25, 1.2, -.35), (-.5, 1.3, -.6)], .22, Locks);
        }
        On(Joint.Tail, (.1, .93, -.12), (.18, .85, -.25));
        Petal([(.08, .94, -.1), (.19, .87, -.23), (.28, .7, -.3)], .06, Scarf, (1, .5, -1), .35);
    }

    void Goggle(Xyz centre)
    {
        using var place = At(centre, turn: (80, 16, 0));
        Ring(0, .25, .075, Gold, tall: 1.5);
        Ball(0, (.25, .1, .25), Coat.Glowing(0x5BC8FF, 0xB5F0FF));
    }
}
