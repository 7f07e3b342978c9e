/*
 * Builds a floating fish inside one scope, opened at height level with a unit of .4, so body,
 * face, fins and bubbles all rise and scale together. Shape picks the form's colours and sizes and
 * passes the veil coat on to Fin, which draws the side, tail and back fins alike as fans of
 * petals. Barbels adds the whiskers of the grown forms. The Tail and Crest scopes nest inside the
 * body's scope and multiply its scale.
 */
namespace Florvane.Content;

/// <summary>A bubble of a fish that swims through the air on ever longer veils.</summary>
sealed class Finnic : Creature
{
    const int Belly = 0xFFF8EE;
    static readonly Coat Bubble = Coat.Glowing(0x8FDCFF, White);

    public override BodyPlan Plan => BodyPlan.Floating;

    protected override void Shape()
    {
        int scales = By(0xFF9A45, 0xFFAA38, 0xFFC233);
        Coat veil = (By(0x3FD0E8, 0x22BCE0, 0x18A5D8), 0xC5F8FF);
        double level = By(.62, .78, 1);
        using var body = At((0, level, .1), .4);
        On(Joint.Body, 0);
        Clay(0, (.92, .95, By(1, 1.15, 1.25)), scales);
        Clay((0, 0, -.5), .65, (0, .1, By(-1.05, -1.35, -1.6)), .22, scales, .25);
        Paint((0, -.7, .75), (1, .85, 1.2), Belly);
        Mirror(() =>
        {
            for (int i = 0; i < 3; i++)
                Mark((.9, .15 - i % 2 * .25, -.2 - i * .2), .15, scale => scale.Stroke(0.2f, Belly, 0, 1, 0.55f, 0, 0, -1));
        });
        Eyes(.48, .12, .26, 0x1E8FE8, By(Gaze.Sweet, Gaze.Bright, Gaze.Pretty));
        Mouth(-.22, .16, Lips.Laugh);
        Cheeks(.72, -.2, .13, 0xFF6F8F);
        if (Grown) Barbels(Majestic ? 1.5 : 1);
        Wings((.8, -.3, .1), By(.75, 1.15, 1.6), (0, 22, By(-118, -122, -128)), () => Fin(By(2, 3, 3), 20, veil));
        // In each form the tail opens .05 behind the centre of the body's rear lump, whose radius
        // is .22, so the veils grow out of the flesh and no gap shows.
        using (Tail((0, .1, By(-1.1, -1.4, -1.65)), By(1.65, 2.1, 2.7), (-22, 0, 0), bend: (0, .5, 0)))
            Mirror(() =>
            {
                using (At(0, turn: (0, 0, By(-42, -46, -52)))) Fin(By(2, 3, 4), By(11, 20, 32), veil);
            });
        if (Majestic)
        {
            Crown((0, .98, .12), .4, 0xFF5FA8, (-12, 0, 0));
            Fan(5, 34, side => Ball((0, .88, .62), .11 - side * .04, (0xE2C8FF, White)));
        }
        // The quarter turn sets the fan along the body, since Fan by itself spreads from side to
        // side.
        using (Crest((0, .6, 0), By(.8, 1.1, 1.5), (0, 90, 0)))
        using (At(0, turn: (0, 0, -18)))
            Fin(Form + 2, By(18, 28, 36), veil);
        Orbit(By(1, 2, 3), 1.5, -.9, () => Ball(0, .15, Bubble));
    }

    /// <summary>Whiskers that curl out from the corners of the mouth, tipped with gold on the majestic form.</summary>
    void Barbels(double reach) => Mirror(() =>
    {
        // Only the last two points stretch with reach, so the whisker's root stays at the mouth.
        // At 1.5 the tip moves from (1.05, -.9) to (1.575, -1.35).
        Xyz[] path = [(.28, -.34, .86), (.55, -.55, 1), (.8 * reach, -.85 * reach, .85), (1.05 * reach, -.9 * reach, .6)];
        Limb(path, .045, .022, By(0xFFD08A, 0xFFD08A, 0xFFE27A));
        if (Majestic) Ball(path[^1], .09, Gilt);
    });

    /// <summary>
    /// Rays shorten as side grows, which rounds the fin's edge. Lengths are in the caller's units,
    /// so the open scope decides the fin's real size.
    /// </summary>
    void Fin(int rays, double spread, Coat veil) =>
        Fan(rays, spread, side => Petal([0, (0, .5, 0), (.05, 1 - side * .12, -.12)], .19, veil, flat: .18));
}
