/*
 * Models a uniformed figure whose cloth, trim, hair and skin come from look. Shape dresses the
 * body first, then works in head radii within Face, where Hair comes before the locks that grow
 * from it. The cap has its own tilted scope.
 */
namespace Florvane.Content;

/// <summary>A deckhand with a windblown bob and a white cap.</summary>
sealed class Sailor(Colouring look) : Person
{
    protected override void Shape()
    {
        Torso(White, look.Cloth, .94);
        // The stripes reach .203 against a chest of .19 * .94 = .179, so they stand proud; a much
        // larger girth would swallow them.
        foreach (double y in (ReadOnlySpan<double>)[.64, .72]) Ball((0, y, 0), (.203, .028, .162), look.Cloth);
        Skirt(.4, .28, Coat.Tipped(look.Cloth, White, .58), pleats: 8);
        Collar(look.Cloth, .055);
        Bow((0, .84, .16), .09, look.Trim);
        Arms(White, look.Skin, look.Cloth);
        Legs(Coat.Tipped(look.Skin, White, .52), look.Cloth, White);
        using (Face(look.Skin))
        {
            Eyes(.42, -.14, .24, 0xE8892B, Gaze.Pretty);
            Mouth(-.56, .17, Lips.Smirk);
            Cheeks(.66, -.46, .13);
            Hair(look.Hair);
            Fringe(look.Hair, sweep: 15);
            Nape(look.Hair, .28);
            Mirror(() => Lock((92, 50), (92, -42), .4, look.Hair, .3));
            using var cap = At((.12, .82, -.08), turn: (-12, 0, -12));
            Lathe([(.76, 0), (.78, .24), (1.05, .42), (.7, .6), (0, .62)], Coat.Tipped(look.Cloth, White, .25));
            Ball((0, .72, 0), .2, look.Trim);
            Star((0, .18, .8), .17, Gilt);
        }
    }
}
