/*
 * Builds a lion in one fixed size, body first and head last. The head frame stays open to the end,
 * so the two layers of the mane are sized in head units and follow the head.
 */
namespace Florvane.Content;

/// <summary>A lion whose mane is the sun.</summary>
sealed class Solmane : Creature
{
    const int Pelt = 0xFFD98A, Bib = 0xFFF8E6;
    static readonly Coat Rays = Coat.Glowing(0xFFB020, 0xFFF3A0), Mane = (0xF0602A, 0xFFA030);

    public override BodyPlan Plan => BodyPlan.FourLegged;

    protected override void Shape()
    {
        On(Joint.Body, (0, .65, -.4));
        Clay((0, .68, -.45), .28, (0, .76, .15), .37, Pelt);
        FourLegs(.24, .26, -.5, .62, .16, Pelt, Bib, .85);
        Mirror(() =>
        {
            On(Joint.Arm);
            Ring((.24, .3, .26), .145, .035, Gold, tall: 1.7);
            Mark((.3, .75, -.42), .13, sun => sun.Star(8, 0.55f, 0xFF9A30));
        });
        // The half turn makes tufts modelled upwards hang down over the chest.
        using (At((0, .95, .45), turn: (0, 0, 180))) Fan(3, 26, side => Tuft([0, (0, .25, .1), (0, .58 - side * .1, .06)], .15, Bib));
        using (Tail((0, .78, -.68)))
        {
            Limb([0, (.1, .05, -.25), (.35, .35, -.35), (.45, .6, -.3)], .05, .04, Pelt);
            Star((.48, .74, -.3), .23, Rays, points: 8);
        }

        using var face = Head((0, 1.3, .42), .41, Pelt);
        Mirror(() => Clay((.2, -.38, .78), (.32, .26, .3), Bib, .1));
        Clay((0, -.62, .68), (.26, .2, .26), Bib, .1);
        Ball((0, -.17, 1.03), (.17, .11, .1), 0xB8483A);
        Eyes(.47, .13, .23, 0x20A8E8, Gaze.Bold);
        Mouth(-.46, .26, Lips.Cat);
        Gem((0, .58, .78), .18, 0xFF4F4F);
        Ears((.68, .62, .15), () => Ear([(-.1, -.1, 0), (.35, .45, 0)], .3, Pelt, 0xFF9A70, round: true));
        Ball((0, 0, -.5), (1.3, 1.25, .75), 0xF0602A);
        Fan(12, 165, _ => Tuft([(0, .65, -.05), (.05, 1.25, -.15), (-.12, 1.8, -.35)], .36, Mane, flat: .7));
        // 150 over 10 gaps and 165 over 11 both give 15, so rays and locks have equal spacing.
        // With one ray fewer, each falls between two locks; change a count or an angle and they
        // drift out of step.
        Fan(11, 150, _ => Horn([(0, 1.1, -.55), (0, 2.5, -.55)], .36, Rays, flat: .3));
    }
}
