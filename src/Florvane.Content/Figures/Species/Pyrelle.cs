/*
 * Builds a firebird of one fixed size, with no stage-dependent values. Shape goes from body, wings
 * and legs to the tail, then opens the head frame, in which the beak, ears and crest flame are
 * placed until the method returns.
 */
namespace Florvane.Content;

/// <summary>The firebird, every feather of it a flame.</summary>
sealed class Pyrelle : Creature
{
    const int Scarlet = 0xF5452F, Breast = 0xFFD45C;
    static readonly Coat Blaze = Coat.Glowing(0xFF4A1F, 0xFFD83A);

    public override BodyPlan Plan => BodyPlan.Bird;

    protected override void Shape()
    {
        On(Joint.Body, (0, 1, 0));
        Clay((0, .85, -.12), .22, (0, 1.05, .05), .29, Scarlet);
        Clay((0, 1.1, .08), .2, (0, 1.45, .14), .13, Scarlet);
        Paint((0, 1.08, .3), (.2, .36, .2), Breast);
        Ruff((0, 1.33, .12), .34, 7, () => Leaf([0, (0, -.25, .6), (0, -.8, .95)], .27, (0xFF8A1F, 0xFFF0A0), Vector3.Up));
        Gem((0, 1.02, .36), .09, 0x20D0C8);
        Wings((.2, 1.15, -.05), 1.15, (0, 8, 22), () =>
        {
            FeatherWing((Scarlet, 0xFF8A1F), Blaze, count: 7, pointed: true);
            Tuft([(.4, .18, 0), (.7, .42, 0), (.78, .78, 0)], .1, Blaze, flat: .4);
        });
        Mirror(() =>
        {
            On(Joint.Leg, (.12, .75, 0));
            Limb([(.12, .75, .02), (.14, .55, .1)], .05, .03, Gold);
            // Opens at the point where the shin ends, (.14, .55, .1); the two must move together
            // or the foot comes off.
            using (At((.14, .55, .1), turn: (145, 0, 0))) Fan(3, 35, _ => Horn([0, (0, .15, 0)], .035, Gold));
        });
        using (Tail((0, .8, -.25), bend: (0, -.35, -.25)))
            Fan(5, 58, side =>
            {
                Leaf([0, (0, -.38, -.2), (0, -.72 - side * .15, -.45)], .085, (Scarlet, 0xFF8A1F));
                // Begins at -.55, above the leaf's tip at -.72, so flame and feather overlap. Both
                // subtract side * .15, which keeps that overlap when side changes the feather's
                // length.
                Tuft([(0, -.55 - side * .15, -.33), (0, -.72 - side * .15, -.55), (0, -.62 - side * .25, -.85)], .12, Blaze, flat: .6);
            });

        using var face = Head((0, 1.62, .18), .29, Scarlet);
        Mirror(() => Paint((.45, -.05, .7), (.48, .5, .5), 0xFFF0C8));
        Eyes(.48, .02, .27, 0x14B8B0, Gaze.Bold);
        Tuft([(0, -.15, .8), (0, -.22, 1.25), (0, -.6, 1.5)], .23, Gilt);
        Emitter((0, -.4, 1.6));
        // The last argument tilts the whole ear fan by a further 60 degrees.
        Ears((.8, .1, 0), () => Fan(2, 18, _ => Leaf([0, (0, 1, -.3)], .19, Blaze)), (0, 0, -60));
        using (Crest((0, .7, 0))) Flame(0, 1.9, turn: (-18, 0, 0));
    }
}
