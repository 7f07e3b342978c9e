/*
 * Lays the plaza at the world's origin, limits walking to a circle on it, takes over the theme's
 * sky if it has one, and plants a border along the rim with islets in the distance.
 */
namespace Florvane.Content;

/// <summary>The round floor on which a gallery's exhibits stand, and the islets behind it.</summary>
static class GalleryPlaza
{
    public const float WalkableRadius = 4.8f;

    public static void Build(TrackTheme theme)
    {
        var root = new Node("Plaza");
        Road.AddPlaza(root, theme, default);
        root.Add(new NavArea(Footprint.Circle(WalkableRadius)));
        if (theme.Sky is { } sky) (Atmosphere.Current.Zenith, Atmosphere.Current.Horizon) = sky;

        var scenery = theme.Scenery;
        var land = new Landscape(scenery, seed: 8)
            .Islet(new(-10, 0, 22), 6).Islet(new(11, 0, 28), 6.5f)
                .Islet(new(-22, 0, -8), 5).Islet(new(22, 0, -4), 5).Islet(new(4, 0, -30), 6)
            .Afloat(new(3, 0, 13));
        // Thirty steps of 12 degrees close the circle. Bushes, flowers and tufts take turns, but
        // steps 5 and 10, at 60 and 120 degrees, get lamps. They are tested first because they
        // would otherwise become a tuft and a flower.
        for (int i = 0; i < 30; i++)
        {
            var at = Outlines.Polar(i * 12, Road.PlazaRadius - 0.65f).OnGround();
            if (i is 5 or 10) land.Place(theme.Lamp, at);
            else if (i % 3 == 0) land.Place(scenery.Bushes[i / 3 % scenery.Bushes.Length], at, scale: 0.6f);
            else if (i % 3 == 1) land.Place(scenery.Flowers[i / 3 % scenery.Flowers.Length], at, scale: 1.3f);
            else land.Tuft(at);
        }
        land.Build(root);
    }
}
