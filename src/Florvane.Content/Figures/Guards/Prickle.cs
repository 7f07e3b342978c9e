/*
 * Models a two-legged guard from the trunk outwards, then opens a scope for the face, in which the
 * flower on its head is placed too.
 */
namespace Florvane.Content;

/// <summary>A cactus that boxes.</summary>
sealed class Prickle : Creature
{
    const int Green = 0x4FBF5A, Glove = 0xF0443F;

    public override BodyPlan Plan => BodyPlan.Biped;

    protected override void Shape()
    {
        On(Joint.Body, (0, .4, 0));
        Clay((0, .75, 0), .5, (0, 1.45, 0), .6, Green);
        Tint((0, 2, .1), (.9, .9, .9), 0xA5E66A);
        Paint((0, .2, 0), (1.2, .5, 1.2), 0xE07B39);
        Ring((0, .68, 0), .5, .08, Gold);
        Legs(.26, .4, .17, Green, Glove);
        Arms((.45, 1.05, 0), (.95, 1.05, .3), .16, Green, () =>
        {
            // Glove parts are in units of the wrist's radius, 0.16, so this ball is about 0.3 in
            // radius.
            Ball((.3, .9, .6), (1.9, 2, 2), Glove);
            Ball((-1.2, .6, 1.2), .8, Glove);
            Ball((0, -.4, 0), (1.5, .7, 1.5), White);
        });
        // The first thorn of each row ends at z 0.1, buried in a trunk over 0.5 thick, which
        // leaves five showing.
        foreach (double y in (ReadOnlySpan<double>)[1.3, 1.7])
            Around(6, i => Horn([(0, y, i == 0 ? 0 : .45), (0, y + .14, i == 0 ? .1 : .8)], .06, Ivory));
        using var face = At((0, 1.42, 0), .6);
        Eyes(.4, .05, .25, 0xE8892B, Gaze.Fierce);
        Brows(.42, .36, .27, 0x22663A, slant: 0.45f, weight: 0.28f);
        Mouth(-.45, .3, Lips.Growl);
        using (Crest((.15, .95, 0))) Flower(0, .7, (0xFF5F8F, 0xFFB3D0), (15, 0, -15), count: 6);
    }
}
