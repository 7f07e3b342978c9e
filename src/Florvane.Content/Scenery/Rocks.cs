/*
 * Builds the stones and crystals that themes place on land, and the crag that stands in the sea.
 * The rocks from Cluster share one shape and differ only in their two colours, foot and top. Stack
 * is a method because Landscape gives it the cliff and grass colours of its theme.
 */
namespace Florvane.Content;

public static class Rocks
{
    public static Mesh Boulder { get; } = Cluster("boulder", 0x8C8AA8, 0xD2D0E0);
    public static Mesh Sandstone { get; } = Cluster("sandstone", 0xC98F63, 0xF5D6A8);
    public static Mesh Mossy { get; } = Cluster("mossy rock", 0x85829E, 0xA8D47F);
    public static Mesh Snowy { get; } = Cluster("snowy rock", 0x7485B8, 0xFFFFFF);

    /// <summary>
    /// Each pebble is smaller than the last, with radii of 0.24, 0.19 and 0.14, and lies 125
    /// degrees further round.
    /// </summary>
    public static Mesh Pebbles { get; } = new MeshBuilder("pebbles")
        .Each(3, (pebbles, i) => pebbles.Dome(0.24f - i * 0.05f, 0.16f - i * 0.03f, 0x9A97B5, 7).FadeTo(0xD9D7E5)
            .At(Outlines.Polar(i * 125, 0.28f).OnGround()))
        .Build();

    /// <summary>
    /// The first crystal is full size and nearly upright. The other three, at 0.56, 0.62 and 0.68,
    /// lean out by 34 degrees, 120 degrees apart.
    /// </summary>
    public static Mesh Crystals { get; } = new MeshBuilder("crystals")
        .Each(4, (cluster, i) => cluster
            .Lathe(Outlines.Of(0.2f, -0.1f, 0.3f, 1.3f, 0, 1.8f), i % 2 == 0 ? 0x4FB4FF : 0x9F8AFF, 5)
                .FadeTo(0xEAFBFF).Faceted().Glowing(0.35f)
            .Scaled(i == 0 ? 1 : 0.5f + i * 0.06f).Turned(i == 0 ? 4 : 34, i * 120, 0))
        .Build();

    /// <summary>A crag that rises from the sea, with its origin on the water.</summary>
    public static Mesh Stack(Color rock, Color cap) => new MeshBuilder("sea stack")
        .Each(2, (stack, i) => stack.Group(crag => crag
            .Lathe(Outlines.Of(1.5f, -0.4f, 1.15f, 1, 1.2f, 2.1f, 0.95f, 3), rock.Darker(0.12f), 7)
            .FadeTo(rock.Lighter(0.25f)).Lumpy(0.14f, i).Faceted()
            .Ellipsoid(1.25f, 0.45f, 1.25f, cap.Darker(0.1f), 9).FadeTo(cap.Lighter(0.1f)).At(0, 3, 0))
            .Scaled(1 - i * 0.5f).At(i * 1.6f, 0, i * -0.6f))
        .Build();

    /// <summary>
    /// Both stones reach below the ground, the large one to about -0.32, so no gap shows under them
    /// on a slope such as the beach.
    /// </summary>
    static Mesh Cluster(string name, Color foot, Color top) => new MeshBuilder(name)
        .Ellipsoid(0.75f, 0.62f, 0.62f, foot, 8).Lumpy(0.05f).FadeTo(top).Faceted().At(0, 0.3f, 0)
        .Ellipsoid(0.38f, 0.3f, 0.34f, foot, 6).Lumpy(0.025f, 3).FadeTo(top).Faceted().At(0.75f, 0.12f, -0.3f)
        .Build();
}
