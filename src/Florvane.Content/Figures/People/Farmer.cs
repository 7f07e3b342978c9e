namespace Florvane.Content;

/// <summary>A freckled lad in dungarees and a straw hat.</summary>
sealed class Farmer : Person
{
    const int Denim = 0x3E9E6E, Shirt = 0xFFF0C8, Band = 0xF0554A, Straw = 0xF7D674;
    static readonly Coat Locks = (0xD9662B, 0xF58D3D);

    protected override void Shape()
    {
        Torso(Shirt, Denim, 1.05);
        Paint((0, .6, .1), (.15, .21, .2), Denim);
        Mirror(() =>
        {
            Limb([(.08, .56, -.15), (.1, .88, -.1), (.1, .89, .08), (.085, .76, .15)], .02, .02, Denim);
            Ball((.085, .75, .165), .024, Gold);
        });
        Arms(Coat.Tipped(Shirt, Fair, .55), Fair, flare: .054);
        Legs(Denim, 0xFFC02E, Leather, boots: true);
        using (Face(Fair))
        {
            Eyes(.42, -.14, .22, 0x4FA83D, Gaze.Bold);
            Mouth(-.55, .21, Lips.Laugh);
            Mirror(() => Array.ForEach<Xyz>([(.55, -.44, .8), (.68, -.4, .7), (.66, -.52, .7)], at => Spot(at, .03, 0xD98A5A)));
            Hair(Locks);
            Fringe(Locks, sweep: 0, reach: 20);
            Nape(Locks, .25);
            using var hat = At((0, .6, -.14), turn: (-20, 0, -6));
            Lathe([(0, 0), (1.1, -.04), (1.8, .12), (1.1, .1), (0, .1)], Straw, pleats: 11, depth: .035);
            Lathe([(.98, 0), (.92, .4), (.6, .72), (0, .8)], Coat.Tipped(Band, Straw, .24));
            On(Joint.Crest, (.9, .2, .3));
            Leaf([(.85, .15, .35), (1.05, .6, .35), (1.4, .9, .3)], .2, 0x58B04A);
        }
    }
}
