/*
 * Models a legless guard in one pass: body, skirt of lobes, arms, then face and helmet. The face
 * scope stays open to the end of the method, so the helmet is placed and scaled within it.
 */
namespace Florvane.Content;

/// <summary>A sulky jelly in a horned helmet.</summary>
sealed class Gloop : Creature
{
    const int Jelly = 0xB45CF2, Iron = 0x8794B8;

    public override BodyPlan Plan => BodyPlan.Blob;

    protected override void Shape()
    {
        Clay((0, .85, 0), (.95, .85, .85), Jelly);
        Around(7, _ => Clay((0, .17, .78), (.32, .18, .32), Jelly, .25));
        Tint((0, 0, .2), (1.6, .9, 1.6), 0xFF7AD0);
        Arms((.8, .75, .1), (1.2, .62, .35), .19, Jelly, () => Ball(0, 1.4, 0xE070E0));
        using var face = At((0, .85, 0), .88);
        Eyes(.38, .08, .24, 0xFFC93C, Gaze.Fierce);
        Mouth(-.36, .36, Lips.Growl);
        // Measured from the face, so its foot is at about 0.85 + 0.6 × 0.88 = 1.38.
        using var helmet = Crest((0, .6, -.05), 1.05, turn: (-8, 0, 6));
        Lathe([(.86, 0), (.74, .38), (.38, .62), (0, .68)], (Iron, 0xCBD8EE));
        Ring(0, .86, .1, Gold);
        Mirror(() => Horn([(.6, .25, 0), (1.1, .45, 0), (1.2, 1.05, .05)], .22, Ivory));
    }
}
