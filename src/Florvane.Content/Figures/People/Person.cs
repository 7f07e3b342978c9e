namespace Florvane.Content;

/// <summary>The one body that all people share, and the makings of their clothes and hair. It is modelled in world units.</summary>
abstract class Person : Sculpt
{
    public const float Height = 1.7f;

    public const int Fair = 0xFFD9B8, Tan = 0xF0B583, Brown = 0xB9784C;

    protected const int Leather = 0x8A5230;

    /// <summary>Where the right hand holds a ball.</summary>
    public static Vector3 Grip => new(0.4f, 0.44f, 0.08f);

    /// <summary>People are mostly clothes and hair, and few are on stage at once.</summary>
    protected override int FinePartTriangles => 5800;

    /// <summary>A tall hat must not shrink its wearer.</summary>
    protected override float SizeOf(Bounds bounds) => Height;

    protected void Torso(Color shirt, Color hips, double girth = 1)
    {
        On(Joint.Body, (0, .52, 0));
        Clay((0, .77, 0), (.19 * girth, .18, .145 * girth), shirt, .1);
        Clay((0, .58, 0), (.19 * girth, .14, .15 * girth), shirt, .1);
        Paint((0, .36, 0), (.6, .19, .6), hips);
    }

    protected void Arms(Coat sleeve, Color hand, Color? cuff = null, double flare = .06) => Mirror(() =>
    {
        On(Joint.Arm, (.18, .85, 0), (.275, .7, 0));
        Limb([(.18, .85, 0), (.275, .7, 0), (.335, .58, .01)], .068, flare, sleeve);
        Ball((.37, .505, .02), (.07, .075, .07), hand);
        Ball((.335, .52, .075), .03, hand);
        if (cuff is not { } band) return;
        using (At((.34, .57, .01), turn: (0, 0, 27))) Ring(0, flare * .85, .024, band);
    });

    protected void Legs(Coat leg, Color shoe, Color sole, bool boots = false) => Mirror(() =>
    {
        On(Joint.Leg, (.095, .5, 0), (.105, .29, .01));
        Limb([(.095, .5, 0), (.105, .29, .01), (.11, .12, 0)], .092, .062, leg);
        On(Joint.Shin);
        Ball((.112, .075, .035), (.088, .075, .13), shoe);
        Ball((.112, .032, .038), (.096, .032, .14), sole);
        if (boots) Limb([(.11, .1, 0), (.108, .17, 0)], .074, .082, shoe);
    });

    /// <summary>Makes the head with its ears and nose. The rest follows in units of its radius, until disposed.</summary>
    protected Scope Face(Color skin)
    {
        var scope = Head((0, 1.25, .01), .355, skin, (1.03, .95, .95), blend: .04);
        Clay((0, -.36, .2), (.88, .54, .72), skin, .15);
        Mirror(() => Ball((1.02, -.22, .05), (.15, .21, .13), skin));
        Ball((0, -.33, .95), (.075, .06, .07), Color.Lerp(skin, Blush, 0.25f));
        return scope;
    }

    /// <summary>The cap of hair that locks grow from.</summary>
    protected void Hair(Coat coat) => Ball((0, .12, -.16), (1.12, .98, 1), coat);

    /// <summary>A lock that lies on the head between two places, each given in degrees round from the nose and up from the ears.</summary>
    protected void Lock((double Round, double Up) from, (double Round, double Up) to, double width, Coat coat, double lift = 0)
    {
        Vector3 root = OnHead(from), tip = OnHead(to), middle = (root + tip).Normalized;
        Tuft([root * 0.98f, middle * (float)(1.1 + lift * .3), tip * (float)(1.03 + lift)], width, coat, middle, .55);

        static Vector3 OnHead((double Round, double Up) place) =>
            Quaternion.Euler(-(float)place.Up, (float)place.Round, 0) * Vector3.Forward;
    }

    /// <summary>Locks that fall over the brow, swept to one side.</summary>
    protected void Fringe(Coat coat, double sweep, double reach = 17)
    {
        foreach (int round in (ReadOnlySpan<int>)[-42, -14, 14, 42]) Lock((round * .5 - sweep, 66), (round + sweep, reach), .27, coat);
        Mirror(() => Lock((62, 48), (70, -22), .22, coat));
    }

    protected void Nape(Coat coat, double lift = .12)
    {
        foreach (int round in (ReadOnlySpan<int>)[120, 150, 180, 210, 240])
        {
            using (At((0, 0, -.14))) Lock((round, 14), (round, -40), .3, coat, lift);
        }
    }

    protected void Skirt(double hem, double radius, Coat coat, int pleats = 0) =>
        Lathe([(.15, .65), (radius * .82, (.66 + hem) / 2), (radius, hem), (radius * .6, hem + .01)], coat, pleats, .05);

    protected void Belt(Color color, double girth = 1)
    {
        Ball((0, .575, 0), (.215 * girth, .05, .178 * girth), color);
        Ball((0, .575, .17 * girth), (.048, .04, .022), Gold);
    }

    protected void Collar(Coat coat, double thickness = .05) => Ring((0, .92, 0), .135, thickness, coat);

    protected void Backpack(Color bag, Color flap, double size = 1)
    {
        Mirror(() => Limb([(.1, .88, -.12), (.125, .905, .04), (.13, .76, .135), (.165, .63, .07)], .02, .02, flap));
        using var back = At((0, .71, -.22), size);
        Limb([(0, -.04, 0), (0, .04, 0)], .15, .135, bag);
        Ball((0, .09, -.03), (.15, .095, .135), flap);
        Ball((0, -.08, -.12), (.095, .065, .05), flap);
        Ball((0, .03, -.155), .028, Gold);
    }

    protected void Buttons(Color color)
    {
        foreach (double y in (ReadOnlySpan<double>)[.66, .74, .82]) Spot((0, y, .2), .017, color);
    }
}
