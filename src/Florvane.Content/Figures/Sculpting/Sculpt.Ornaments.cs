namespace Florvane.Content;

// Things that many figures wear, made of the crisp shapes.
abstract partial class Sculpt
{
    protected const int Gold = 0xFFC93C, Ivory = 0xFFF4DC;

    protected static Coat Gilt { get; } = (0xF5A623, 0xFFE27A);

    /// <summary>A pointed ear with a lining on its front.</summary>
    protected void Ear(Xyz[] path, double width, Coat outside, Coat lining, bool round = false)
    {
        var middle = Xyz.Curve(path, 0.45f);
        Xyz[] inner = [.. path.Select(point => (Xyz)(Vector3.Lerp(middle, point, 0.72f) + Vector3.Forward * (float)width * 0.26f))];
        Action<Xyz[], double, Coat, Xyz?, double> shape = round ? Petal : Leaf;
        shape(path, width, outside, null, .42);
        shape(inner, width * .6, lining, null, .42);
    }

    /// <summary>A fire of height 1 that stands on <paramref name="root"/>, scaled by <paramref name="size"/>.</summary>
    protected void Flame(Xyz root, double size, int heart = 0xFFE45C, int edge = 0xFF5A1F, Xyz turn = default)
    {
        using var place = At(root, size, turn);
        Tuft([0, (-.03, .5, 0), (.1, 1, 0)], .3, Coat.Glowing(Color.Lerp(heart, edge, 0.35f), edge), flat: .8);
        Mirror(() => Tuft([(.05, .05, 0), (.27, .32, 0), (.33, .66, 0)], .14, Coat.Glowing(heart, edge)));
        Tuft([(0, .03, 0), (-.01, .36, 0), (.04, .8, 0)], .17, Coat.Glowing(Color.Lerp(heart, White, 0.6f), heart), flat: 2);
    }

    /// <summary>A blossom that looks up.</summary>
    protected void Flower(Xyz centre, double size, Coat petals, Xyz turn = default, int count = 5, int heart = Gold)
    {
        using var place = At(centre, size, turn);
        Around(count, _ => Petal([0, (0, .14, .5), (0, .18, 1)], 1.7 / count, petals, Vector3.Up));
        Ball((0, .14, 0), (.28, .2, .28), heart);
    }

    protected void Star(Xyz centre, double size, Coat coat, int points = 5, Xyz turn = default)
    {
        using var place = At(centre, size, turn);
        Plate(0, [.. Enumerable.Range(0, points * 2).Select(Corner)], .25, coat);

        Xyz Corner(int i) => Quaternion.Euler(0, 0, 180f * i / points) * Vector3.Up * (i % 2 == 0 ? 1 : 0.48f);
    }

    protected void Heart(Xyz centre, double size, Coat coat, Xyz turn = default)
    {
        using var place = At(centre, size, turn);
        Plate(0, [(0, .5, 0), (.45, .9, 0), (.95, .45, 0), (.6, -.35, 0), (0, -.95, 0), (-.6, -.35, 0), (-.95, .45, 0), (-.45, .9, 0)], .3,
            coat, Rim.Round);
    }

    /// <summary>A drop of water that hangs from <paramref name="top"/>.</summary>
    protected void Drop(Xyz top, double length, Coat coat) => Tuft([top + (0, -length, 0), top], length * .33, coat);

    /// <summary>A path that starts at the origin and curls up, out, down and in again, drifting along z.</summary>
    protected static Xyz[] Curl(double radius, double turns, double drift) =>
    [
        .. Enumerable.Range(0, 9).Select(i =>
        {
            double share = i / 8.0, angle = share * turns * Math.Tau, reach = radius * (1 - share * .62);
            return (Xyz)(radius - Math.Cos(angle) * reach, Math.Sin(angle) * reach, share * drift);
        }),
    ];

    protected void Gem(Xyz centre, double size, int color)
    {
        using var place = At(centre, size);
        Plate(0, [(0, 1, 0), (.7, 0, 0), (0, -1, 0), (-.7, 0, 0)], .45, Coat.Glowing(Color.Lerp(color, White, 0.7f), color));
    }

    protected void Crown(Xyz centre, double radius, int jewel, Xyz turn = default)
    {
        using var place = At(centre, radius, turn);
        Ring((0, .15, 0), .9, .16, Gold, tall: 1.8);
        Around(5, _ => Horn([(0, .2, .88), (0, 1.25, 1.2)], .46, Gilt, flat: .35));
        Gem((0, .3, 1.08), .34, jewel);
    }

    /// <summary>A right wing of skin on bones, about 1 long, from the origin.</summary>
    protected void SkinWing(Color bone, Coat skin)
    {
        Xyz wrist = (.42, .52, 0);
        Xyz[] tips = [(1.05, .5, 0), (.92, .02, 0), (.5, -.2, 0)];
        On(Joint.Wing, 0, wrist);
        Plate((.45, .22, 0), [0, wrist, .. tips, (.02, -.2, 0)], .016, skin, Rim.Webbed);
        Limb([0, (.17, .3, 0), wrist], .06, .045, bone);
        Horn([wrist, (.76, .56, 0), (1.12, .49, 0)], .05, bone);
        foreach (var tip in tips[1..]) Horn([wrist, tip], .036, bone);
        Horn([wrist, (.4, .7, 0)], .045, Ivory);
    }

    /// <summary>A right wing of feathers, about 1 long, from the origin.</summary>
    protected void FeatherWing(Coat coverts, Coat quills, int count = 5, bool pointed = false)
    {
        On(Joint.Wing, 0, (.4, .15, 0));
        Action<Xyz[], double, Coat, Xyz?, double> feather = pointed ? Leaf : Petal;
        for (int i = 0; i < count; i++)
        {
            double share = (double)i / (count - 1), length = .72 - share * .26;
            using (At((.36 - share * .3, .17 - share * .12, -.012 * i), turn: (0, 0, 28 - share * 105)))
                feather([0, (length / 2, -.02, 0), (length, .03, 0)], .125, quills, null, .22);
        }
        Petal([(-.1, -.04, 0), (.26, .1, 0), (.66, .27, 0)], .17, coverts, flat: .42);
    }

    /// <summary>A zigzag of lightning, 1 tall, from the origin.</summary>
    protected void Bolt(Xyz root, double size, Coat coat, Xyz turn = default)
    {
        using var place = At(root, size, turn);
        Plate((0, .5, 0), [(-.12, 0, 0), (.3, .62, 0), (.07, .6, 0), (.16, 1.05, 0), (-.28, .42, 0), (-.05, .42, 0)], .07, coat);
    }

    /// <summary>A ribbon's bow that faces +z.</summary>
    protected void Bow(Xyz centre, double size, Color color, Xyz turn = default)
    {
        using var place = At(centre, size, turn);
        Mirror(() => Petal([0, (1, .15, 0)], .42, color, flat: .5));
        Ball(0, .26, color.Darker(0.15f));
    }

    /// <summary>A cloak, 1 long, that hangs down and back from the origin and flutters as a tail does.</summary>
    protected void Cape(Xyz top, double length, double width, Coat coat)
    {
        using var place = At(top, length);
        On(Joint.Tail, 0, (0, -.5, -.15));
        Plate((0, -.5, -.24),
            [(-width * .5, 0, .04), (0, .04, -.06), (width * .5, 0, .04), (width * .85, -.5, -.06), (width, -.95, -.2), (0, -1, -.38),
                (-width, -.95, -.2), (-width * .85, -.5, -.06)],
            .035, coat, Rim.Round);
    }
}
