/*
 * Builds a jellyfish from hem, bell and trail, which By picks for the growth form: the height of
 * the bell's edge, its radius, and how far the tentacles hang. The skirt and face each get a scope
 * scaled by bell, so both follow its size. The tentacles and side ribbons are placed in body units
 * between those two scopes. Crest opens inside the face scope and carries the star, the halo and,
 * for the majestic form, the rays.
 */
namespace Florvane.Content;

/// <summary>A jellyfish that shines like a lamp, and gathers ribbons and haloes as it grows.</summary>
sealed class Lumel : Creature
{
    static readonly Coat Light = Coat.Glowing(0xFFE066, 0xFFFBE0);

    public override BodyPlan Plan => BodyPlan.Floating;

    protected override void Shape()
    {
        double hem = By(.62, .95, 1.25), bell = By(.42, .46, .52), trail = By(.42, .72, 1.02);
        int frill = By(0xFFB3D0, 0xFF9AC8, 0xC79BFF);
        On(Joint.Body, (0, hem + .2, 0));
        Clay((0, hem + bell * .45, 0), (bell, bell * .88, bell), 0xFFF0A8);
        Tint((0, hem + bell * 1.3, 0), bell * 1.1, White);
        Tint((0, hem - .2, 0), (bell * 1.8, bell * .9, bell * 1.8), 0xFFC46B);
        using (At((0, hem, 0), bell))
        {
            Lathe([(.8, .1), (1.08, -.08), (1.22, -.32), (.5, -.3)], (frill, White), pleats: 9, depth: .09);
            if (Majestic) Lathe([(.7, -.2), (1.2, -.42), (1.5, -.7), (.5, -.55)], (0xFF9AC8, White), pleats: 7, depth: .12);
        }
        Mirror(() =>
        {
            On(Joint.Leg, (.15, hem - .1, 0), (.18, hem - .1 - trail / 2, 0));
            // Three tentacles for each side, given as x and z where they leave the hem.
            foreach (var (x, z) in (ReadOnlySpan<(double, double)>)[(.1, .18), (.26, -.02), (.1, -.2)])
            {
                // Tips flare outward and end a little higher the further they are from the middle
                // in z. For (.1, .18) the youngest form gives .62 - .42 + .054 - .08 = .174 as the
                // height.
                Xyz tip = (x * By(1.3, 1.5, 1.7), hem - trail + Math.Abs(z) * .3 - .08, z * 1.3);
                Limb([(x, hem - .1, z), (x + .05, hem - trail * .45, z), (x * 1.05, hem - trail * .8, z * 1.1), tip], .05, .034,
                    (frill, 0xFFE9A8));
                if (Grown) Ball(tip, .062, Light);
            }
        });
        if (Grown) Wings((bell * .8, hem - .1, 0), By(0, .55, .85), 0, () =>
        {
            Leaf([0, (.45, -.3, .05), (.85, -.1, .05), (1, .35, 0)], .14, (frill, White));
            Star((1, .45, 0), .2, Light, points: 4);
        });

        using var face = At((0, hem + bell * .45, 0), bell);
        Eyes(.42, .05, .21, 0xE8892B, By(Gaze.Sweet, Gaze.Pretty, Gaze.Serene));
        Mouth(-.2, .12, By(Lips.Laugh, Lips.Laugh, Lips.Smile));
        Cheeks(.7, -.16, .13);
        using var crest = Crest((0, .85, 0));
        if (!Grown) Limb([0, (0, .25, 0), (.1, .4, .05)], .05, .04, frill);
        // On the youngest form the star is moved aside to x .12 to sit on the bent stem, which
        // ends at (.1, .4, .05); the other forms have no stem and centre it.
        Star((By(.12, 0, 0), By(.58, .3, .5), .05), By(.26, .36, .55), Light, points: Grown ? 4 : 5);
        if (Grown) Ring((0, By(0, .14, .05), 0), By(0, .62, .7), .055, Light);
        if (!Majestic) return;
        // Lowers the fan's pivot below the crest, so rays that start 1.1 from it begin .4 above
        // the crest and spread as a halo, not from a single point.
        using var rays = At((0, -.7, -.35));
        Fan(8, 82, _ => Leaf([(0, 1.1, 0), (0, 1.85, 0)], .12, Light));
    }
}
