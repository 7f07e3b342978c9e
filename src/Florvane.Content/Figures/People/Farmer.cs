/*
 * Builds a figure in work clothes in Shape, body first and then the head inside the frame of Face.
 * The Colouring passed in sets cloth, trim, hair and skin, while shirt, hat band and boots keep
 * fixed colours. The hat has a tilted frame of its own within the head's.
 */
namespace Florvane.Content;

/// <summary>A freckled lad in dungarees and a straw hat.</summary>
sealed class Farmer(Colouring look) : Person
{
    const int Shirt = 0xFFF0C8, Band = 0xF0554A;

    protected override void Shape()
    {
        Torso(Shirt, look.Cloth, 1.05);
        Paint((0, .6, .1), (.15, .21, .2), look.Cloth);
        Mirror(() =>
        {
            Limb([(.08, .56, -.15), (.1, .88, -.1), (.1, .89, .08), (.085, .76, .15)], .02, .02, look.Cloth);
            Ball((.085, .75, .165), .024, Gold);
        });
        Arms(Coat.Tipped(Shirt, look.Skin, .55), look.Skin, flare: .054);
        Legs(look.Cloth, 0xFFC02E, Leather, boots: true);
        using (Face(look.Skin))
        {
            Eyes(.42, -.14, .22, 0x4FA83D, Gaze.Bold);
            Mouth(-.55, .21, Lips.Laugh);
            // Three freckles are listed for one cheek, and Mirror repeats them on the other.
            Mirror(() => Array.ForEach<Xyz>([(.55, -.44, .8), (.68, -.4, .7), (.66, -.52, .7)], at => Spot(at, .03, 0xD98A5A)));
            Hair(look.Hair);
            Fringe(look.Hair, sweep: 0, reach: 20);
            Nape(look.Hair, .25);
            // Stays open to the end of the face block, so the leaf and its joint tilt with the
            // hat.
            using var hat = At((0, .6, -.14), turn: (-20, 0, -6));
            Lathe([(0, 0), (1.1, -.04), (1.8, .12), (1.1, .1), (0, .1)], look.Trim, pleats: 11, depth: .035);
            Lathe([(.98, 0), (.92, .4), (.6, .72), (0, .8)], Coat.Tipped(Band, look.Trim, .24));
            On(Joint.Crest, (.9, .2, .3));
            Leaf([(.85, .15, .35), (1.05, .6, .35), (1.4, .9, .3)], .2, 0x58B04A);
        }
    }
}
