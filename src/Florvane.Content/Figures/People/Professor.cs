namespace Florvane.Content;

/// <summary>A scholar's cap, round spectacles and a long coat.</summary>
sealed class Professor : Person
{
    const int Overall = 0xF4F8FF, Vest = 0x2FB39A, Trousers = 0x7A5A48, Board = 0x3D4A8A;
    static readonly Coat Snow = (0xD2D8EA, White);

    protected override void Shape()
    {
        Torso(Overall, Overall, 1.14);
        Paint((0, .74, .18), (.095, .3, .1), Vest);
        Buttons(Gold);
        Skirt(.3, .27, Overall);
        Bow((0, .87, .16), .085, 0xF2503F);
        Arms(Overall, Fair, Vest);
        Legs(Trousers, Leather, Ink);
        using (Face(Fair))
        {
            Eyes(.4, -.08, .16, 0x3C7FD8, Gaze.Sweet);
            Mouth(-.68, .12, Lips.Laugh);
            Ball((0, -.3, 1), (.16, .14, .14), 0xFFB49A);
            Ball((0, -.05, -.35), (1.04, .6, .76), Snow);
            Mirror(() =>
            {
                using (At((.4, -.08, .96), turn: (90, 14, 0))) Ring(0, .3, .035, Leather);
                Tuft([(.02, -.44, .96), (.35, -.54, .92), (.75, -.36, .8)], .15, Snow);
                Tuft([(.18, .32, .9), (.45, .42, .8), (.8, .42, .65)], .1, Snow);
                On(Joint.Ear, (.9, .2, -.1));
                Ball((.98, .3, -.1), .32, Snow);
                Ball((1.08, .02, -.32), .3, Snow);
            });
            Limb([(-.1, -.03, 1.02), (.1, -.03, 1.02)], .03, .03, Leather);
            using var cap = At((0, .7, -.05), turn: (-12, 0, 8));
            Lathe([(.72, 0), (.7, .42)], Board);
            Plate((0, .42, 0), [(0, .42, 1.15), (1.15, .42, 0), (0, .42, -1.15), (-1.15, .42, 0)], .1, Board);
            On(Joint.Crest, (-1.05, .42, 0));
            Drop((-1.08, .42, .05), .5, Gilt);
        }
    }
}
