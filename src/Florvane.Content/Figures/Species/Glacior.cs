/*
 * Builds a mammoth in a single fixed shape, with no part that depends on the growth form. The
 * body, legs, fleece, back crystals and tail come first in body units, each group in a short scope
 * of its own. The Head scope then stays open to the end, so the trunk, tusks, ears and forelock
 * are measured in head units of .5.
 */
namespace Florvane.Content;

/// <summary>A mammoth that carries a glacier on its back.</summary>
sealed class Glacior : Creature
{
    const int Hide = 0x7FA8E8, Deep = 0x5578C8;
    static readonly Coat Ice = Coat.Glowing(0x4FB8F5, 0xD5F7FF), Snow = (0xCFE6FF, White);

    public override BodyPlan Plan => BodyPlan.FourLegged;

    protected override void Shape()
    {
        On(Joint.Body, (0, .7, -.4));
        Clay((0, .88, -.25), (.62, .58, .72), Hide);
        Paint((0, 1.4, -.25), (.7, .42, .85), White);
        FourLegs(.38, .18, -.6, .6, .23, Deep, 0xE0F0FF, .9);
        // Around turns about the origin of the open scope, so At first moves it to the body's own
        // x and z; otherwise the fringe would circle a point off the trunk.
        using (At((0, .8, -.25))) Around(11, _ => Tuft([(0, .2, .52), (0, -.1, .68), (0, -.45, .7)], .19, Snow, flat: .6));
        using (At((0, 1.05, -.35)))
        {
            // Height and thickness both shrink as side grows, so the middle crystal stands highest
            // and the outer ones taper off.
            Fan(5, 52, side => Crystal(0, (0, 1.4 - side * .35, -.05), .23 - side * .06, Ice));
            Fan(2, 24, _ => Crystal(0, (0, .85, -.55), .17, Ice));
        }
        using (Tail((0, .95, -.92), .5)) Tuft([0, (0, -.2, -.3), (0, -.7, -.35)], .18, Snow);

        using var face = Head((0, 1.12, .48), .5, Hide, blend: .25);
        Eyes(.5, .1, .2, 0x20C8F0, Gaze.Bold);
        Cheeks(.74, -.22, .12, 0xC5B0F5);
        Gem((0, .45, .86), .2, 0x35C8FF);
        // Shares x and z with the trunk's tip at (0, -.45, 2) and lies .55 above it, so it has to
        // move with the trunk's path.
        Emitter((0, .1, 2));
        Limb([(0, -.15, .7), (0, -.75, 1.2), (0, -.95, 1.7), (0, -.45, 2)], .33, .17, (Hide, 0xA8C8F5));
        Mirror(() => Horn([(.45, -.45, .6), (.9, -1.05, 1.15), (1.35, -.7, 1.7), (1.25, .25, 1.85)], .22, (Ivory, 0xB5ECFF)));
        Ears((.85, .25, -.1), () => Ear([(-.1, 0, 0), (.5, .05, 0), (1.1, -.3, 0)], .58, Hide, 0xC5D8FF, round: true));
        using var forelock = Crest((0, .7, .1));
        Fan(5, 62, side => Tuft([0, (0, .35, .25), (0, .7 - side * .1, .1)], .24, Snow));
    }
}
