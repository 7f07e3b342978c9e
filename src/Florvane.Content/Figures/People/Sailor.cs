namespace Florvane.Content;

/// <summary>A deckhand with a windblown bob and a white cap.</summary>
sealed class Sailor : Person
{
    const int Navy = 0x274B9F, Red = 0xF2503F;
    static readonly Coat Locks = (0x7A2E4A, 0xB5506A);

    protected override void Shape()
    {
        Torso(White, Navy, .94);
        foreach (double y in (ReadOnlySpan<double>)[.64, .72]) Ball((0, y, 0), (.203, .028, .162), Navy);
        Skirt(.4, .28, Coat.Tipped(Navy, White, .58), pleats: 8);
        Collar(Navy, .055);
        Bow((0, .84, .16), .09, Red);
        Arms(White, Tan, Navy);
        Legs(Coat.Tipped(Tan, White, .52), Navy, White);
        using (Face(Tan))
        {
            Eyes(.42, -.14, .24, 0xE8892B, Gaze.Pretty);
            Mouth(-.56, .17, Lips.Smirk);
            Cheeks(.66, -.46, .13);
            Hair(Locks);
            Fringe(Locks, sweep: 15);
            Nape(Locks, .28);
            Mirror(() => Lock((92, 50), (92, -42), .4, Locks, .3));
            using var cap = At((.12, .82, -.08), turn: (-12, 0, -12));
            Lathe([(.76, 0), (.78, .24), (1.05, .42), (.7, .6), (0, .62)], Coat.Tipped(Navy, White, .25));
            Ball((0, .72, 0), .2, Red);
            Star((0, .18, .8), .17, Gilt);
        }
    }
}
