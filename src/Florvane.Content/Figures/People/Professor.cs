namespace Florvane.Content;

/// <summary>White tufts, round spectacles and a long coat.</summary>
sealed class Professor : Person
{
    const int Overall = 0xF4F8FF, Vest = 0x2FB39A, Trousers = 0x7A5A48;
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
                Tuft([(.7, .3, -.1), (1.2, .55, -.1), (1.45, 1, -.15)], .32, Snow);
                Tuft([(.8, .1, -.2), (1.3, .12, -.2), (1.7, .35, -.25)], .28, Snow);
            });
            Limb([(-.1, -.03, 1.02), (.1, -.03, 1.02)], .03, .03, Leather);
            On(Joint.Crest, (0, .9, 0));
            Tuft([(0, .88, .1), (-.05, 1.2, .1), (.25, 1.4, .1)], .12, Snow);
        }
    }
}
