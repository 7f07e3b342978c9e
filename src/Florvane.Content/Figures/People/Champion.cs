/*
 * Builds an armoured figure in Shape: body and shoulder pieces, then the head, then the cape.
 * Hair, beard and crown are set inside the frame of Face and so belong to the head. The cape waits
 * until that frame has closed, because it hangs from the body.
 */
namespace Florvane.Content;

/// <summary>The crowned holder of the ladder's top rung.</summary>
sealed class Champion : Person
{
    const int Armour = 0x353060, Crimson = 0xD42C44;
    static readonly Coat Mane = (0xC9CFE8, White);

    protected override void Shape()
    {
        Torso(Armour, Armour, 1.18);
        // Uses the same 1.18 as the torso; change both together or the belt no longer matches its
        // girth.
        Belt(Crimson, 1.18);
        Star((0, .74, .18), .085, Gilt, points: 4);
        Collar(White, .065);
        Arms(Armour, Brown, Gold, flare: .066);
        Legs(White, Armour, Gold, boots: true);
        // One shoulder is described, at positive x, and Mirror supplies the other.
        Mirror(() =>
        {
            Ball((.25, .88, 0), (.125, .08, .12), Gilt);
            Horn([(.28, .9, 0), (.4, .97, 0), (.43, 1.08, 0)], .05, Ivory);
        });
        using (Face(Brown))
        {
            Eyes(.42, -.14, .225, 0xFFB020, Gaze.Fierce);
            Brows(.43, .13, .24, White, slant: 0.42f, weight: 0.26f);
            Mouth(-.55, .2, Lips.Smirk);
            Hair(Mane);
            Nape(Mane, .45);
            Tuft([(0, -.7, .7), (0, -.95, .78), (0, -1.25, .9)], .2, Mane);
            Mirror(() =>
            {
                Lock((5, 42), (62, 36), .3, Mane, .42);
                Lock((68, 40), (76, -36), .24, Mane, .05);
                Lock((95, 45), (108, -8), .34, Mane, .5);
            });
            Crown((0, .92, -.05), .6, Crimson, (-8, 0, 0));
        }
        Cape((0, .94, -.12), .8, .55, (0xF04A55, 0xA81E3C));
    }
}
