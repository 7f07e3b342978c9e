/*
 * Models a gowned figure in the colours of look, so one shape serves several people. Shape builds
 * the body in world units with Person's helpers, then opens the Face scope, where measures count
 * in head radii. The cap has its own tilted scope inside that one.
 */
namespace Florvane.Content;

/// <summary>A scholar's cap, round spectacles and a long coat.</summary>
sealed class Professor(Colouring look) : Person
{
    const int Trousers = 0x7A5A48, Board = 0x3D4A8A;

    protected override void Shape()
    {
        Torso(look.Cloth, look.Cloth, 1.14);
        Paint((0, .74, .18), (.095, .3, .1), look.Trim);
        Buttons(Gold);
        Skirt(.3, .27, look.Cloth);
        Bow((0, .87, .16), .085, 0xF2503F);
        Arms(look.Cloth, look.Skin, look.Trim);
        Legs(Trousers, Leather, Ink);
        using (Face(look.Skin))
        {
            Eyes(.4, -.08, .16, 0x3C7FD8, Gaze.Sweet);
            Mouth(-.68, .12, Lips.Laugh);
            Ball((0, -.3, 1), (.16, .14, .14), Color.Lerp(look.Skin, Blush, 0.35f));
            Ball((0, -.05, -.35), (1.04, .6, .76), look.Hair);
            Mirror(() =>
            {
                using (At((.4, -.08, .96), turn: (90, 14, 0))) Ring(0, .3, .035, Leather);
                Tuft([(.02, -.44, .96), (.35, -.54, .92), (.75, -.36, .8)], .15, look.Hair);
                Tuft([(.18, .32, .9), (.45, .42, .8), (.8, .42, .65)], .1, look.Hair);
                On(Joint.Ear, (.9, .2, -.1));
                Ball((.98, .3, -.1), .32, look.Hair);
                Ball((1.08, .02, -.32), .3, look.Hair);
            });
            // The bridge ends at .1 on either side because the rims sit at .4 with a radius of .3;
            // move one and the other must follow.
            Limb([(-.1, -.03, 1.02), (.1, -.03, 1.02)], .03, .03, Leather);
            using var cap = At((0, .7, -.05), turn: (-12, 0, 8));
            Lathe([(.72, 0), (.7, .42)], Board);
            Plate((0, .42, 0), [(0, .42, 1.15), (1.15, .42, 0), (0, .42, -1.15), (-1.15, .42, 0)], .1, Board);
            // Pivots near the board's corner, so the tassel can swing while the cap stays still.
            On(Joint.Crest, (-1.05, .42, 0));
            Drop((-1.08, .42, .05), .5, Gilt);
        }
    }
}
