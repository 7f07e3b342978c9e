/*
 * Models a two-legged guard of stone: body and moss first, then limbs, then a face scope that also
 * holds the flower.
 */
namespace Florvane.Content;

/// <summary>A mossy boulder with fists and a heart of amber.</summary>
sealed class Rubble : Creature
{
    const int Stone = 0x9AA3BF, Slate = 0x6C7396, Moss = 0x7ACB4C;
    static readonly Coat Amber = Coat.Glowing(0xFF8A1F, 0xFFD84A);

    public override BodyPlan Plan => BodyPlan.Biped;

    protected override void Shape()
    {
        On(Joint.Body, (0, .45, 0));
        Clay((0, 1.15, 0), (.78, .72, .62), Stone);
        Clay((0, .6, 0), (.5, .35, .45), Slate, .05);
        Paint((0, 1.95, -.1), (.75, .36, .8), Moss);
        Paint((.4, 1.65, .35), .2, Moss);
        Legs(.32, .45, .22, Slate, Stone);
        Arms((.75, 1.25, 0), (1.05, .7, .15), .2, Slate, () =>
        {
            Ball((0, -.4, .2), (1.7, 1.8, 1.7), (Slate, Stone));
            // This is the mossy shoulder, though it is modelled from the wrist: 2.9 × 0.2 above a
            // wrist at 0.7 gives 1.28, level with the shoulder at 1.25. Being part of the arm, it
            // and the crystal swing with it.
            Ball((-1.2, 2.9, -.7), (1.6, 1.4, 1.6), Coat.Tipped(Stone, Moss, .62));
            Crystal((-1, 3.4, -.7), (.4, 6, -.7), .7, Amber);
        });
        Gem((0, .72, .5), .17, 0xFF9A1F);
        using var face = At((0, 1.25, 0), .66);
        Eyes(.42, .1, .24, 0xFFB020, Gaze.Fierce);
        Mirror(() => Limb([(.14, .26, .88), (.68, .5, .66)], .11, .13, Slate));
        Mouth(-.32, .36, Lips.Growl);
        using (Crest((-.2, .88, 0))) Flower((0, .08, 0), .36, White, (25, 0, 15));
    }
}
