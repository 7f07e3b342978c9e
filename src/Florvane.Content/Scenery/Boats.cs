/*
 * Builds the floating models once, as shared meshes that SceneryTheme lists as Floaters. Both
 * boats start from Hull, which hands back an unfinished builder, and add their own parts before
 * Build. Landscape puts the models at sea level, so heights here are measured from the waterline.
 */
namespace Florvane.Content;

/// <summary>What floats. The origin is on the water, and bows point along +z.</summary>
public static class Boats
{
    /// <summary>
    /// Static initializers run in textual order, so these colours must stay above the meshes that
    /// use them.
    /// </summary>
    static readonly Color Deck = 0xE5B578, Sail = 0xFFFAF0, Red = 0xF04E45;

    public static Mesh Rowboat { get; } = Hull("rowboat", 0x3F9FE8)
        .Box(1.3f, 0.07f, 0.3f, 0xA9713E).At(0, 0.36f, -0.55f).Row(2, 0, 0, 1)
        .Tube([new(0.3f, 0.62f, 0), new(1.5f, 0, -0.5f)], 0.04f, Deck, endRadius: 0.1f, sides: 4).Mirrored()
        .Build();

    public static Mesh Sailboat { get; } = Hull("sailboat", Red)
        .Cylinder(0.05f, 3.3f, 0x8A5A35, 5).At(0, 0.2f, 0.3f)
        .Extrude(Outlines.Of(0.1f, 0, 1.7f, 0, 1.1f, 1.3f, 0.1f, 2.5f), 0.04f, Sail).Turned(0, 70, 0).At(0, 0.8f, 0.3f).Glowing(0.5f)
        .Extrude(Outlines.Of(-0.1f, 0, -0.1f, 2.1f, -1.15f, 0), 0.04f, 0xFFD04A).Turned(0, 80, 0).At(0, 0.75f, 0.3f).Glowing(0.5f)
        .Extrude(Outlines.Of(0, 0, 0.5f, 0.13f, 0, 0.26f), 0.03f, Red).Turned(0, 70, 0).At(0, 3.25f, 0.3f)
        .Build();

    public static Mesh Buoy { get; } = new MeshBuilder("buoy")
        .Torus(0.38f, 0.17f, Red, 8, 5).Striped(Sail, 8).At(0, 0.06f, 0)
        .Cylinder(0.3f, 0.9f, Sail, 6, topRadius: 0.1f)
        .Ball(0.16f, 0xFFD83D, 6).At(0, 1, 0).Glowing()
        .Build();

    /// <summary>
    /// Scaled comes before At, so the outer floes shrink to 0.7 and 0.4 of the size but still lie
    /// 2.4 from the middle.
    /// </summary>
    public static Mesh IceFloe { get; } = new MeshBuilder("ice floe")
        .Each(3, (floes, i) => floes
            .Slab(Outlines.Radial(7, degrees => 1.3f + 0.25f * MathF.Sin(degrees + i)), 0.4f, 0x8FD4FF, bevel: 0.1f).FadeTo(Color.White)
            .Scaled(1 - i * 0.3f).At(Outlines.Polar(i * 100, i == 0 ? 0 : 2.4f).OnGround(-0.08f)))
        .Build();

    /// <summary>
    /// The bend works on the round hull before it is stretched: at z = 0.8 the width shrinks to 0.6
    /// and the bow rises by 0.14, then Scaled carries that point to z = 1.68. Parts that callers
    /// add later are neither bent nor stretched.
    /// </summary>
    static MeshBuilder Hull(string name, Color paint) => new MeshBuilder(name)
        .Group(hull => hull
            .Lathe(Outlines.Of(0.4f, -0.15f, 0.68f, 0.15f, 0.76f, 0.42f), paint, 12)
            .Lathe(Outlines.Of(0.76f, 0.42f, 0.8f, 0.52f, 0.66f, 0.52f), Sail, 12)
            .Lathe(Outlines.Of(0.66f, 0.52f, 0.56f, 0.2f, 0, 0.2f), Deck, 12))
        .Bent(0.15f, point => new(point.X * (1 - MathF.Max(point.Z, 0) * 0.5f), point.Y + point.Z * point.Z * 0.22f, point.Z))
        .Scaled(1, 1, 2.1f);
}
