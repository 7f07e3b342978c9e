/*
 * Builds the low plants: ferns, bushes, flowers, toadstools, lily pads and grass tufts. Bushes
 * come from Shrub, which returns an open builder; plain ones are built at once, while Dotted first
 * adds berries or blossoms and then builds. Flower makes a whole mesh from two colours. The fixed
 * models are static and shared through SceneryTheme, but Tuft is a method because Landscape passes
 * it the colours of its theme.
 */
namespace Florvane.Content;

/// <summary>What grows low.</summary>
public static class Plants
{
    /// <summary>One arching leaf, 1 long, from the origin along +z.</summary>
    public static Mesh Frond { get; } = new MeshBuilder("frond")
        .Lathe(Outlines.Of(0, 0, 0.16f, 0.28f, 0.2f, 0.55f, 0.14f, 0.8f, 0, 1), 0x239B48, 4, smooth: true).FadeTo(0x8FE84F)
        .Bent(0.3f, point => new(point.X, point.Y, point.Z * 0.2f + MathF.Abs(point.X) * 0.4f + point.Y * (point.Y * 0.85f - 0.55f)))
        .Turned(90, 0, 0)
        .Build();

    /// <summary>
    /// Frond must be declared above, or it would still be null here. The leaf is tilted up by 38
    /// degrees before it is copied around the middle.
    /// </summary>
    public static Mesh Fern { get; } = new MeshBuilder("fern").Add(Frond).Turned(-38, 0, 0).Around(5).Build();

    public static Mesh Bush { get; } = Shrub("bush", 0x2A9F4F, 0x8FE455).Build();
    public static Mesh BerryBush { get; } = Dotted(Shrub("berry bush", 0x239455, 0x6FD45A), 0xFF5470);
    public static Mesh Azalea { get; } = Dotted(Shrub("azalea", 0xC94F9F, 0xFFA8D0), 0xFFF6C2);
    public static Mesh AmberBush { get; } = Shrub("amber bush", 0xE5702B, 0xFFD04A).Build();
    public static Mesh SnowBush { get; } = Dotted(Shrub("snow bush", 0x5FA8C9, 0xFFFFFF), 0xFF5470);

    /// <summary>
    /// Petals come first, then the heart.
    /// </summary>
    public static Mesh Daisy { get; } = Flower("daisy", 0xFFFFFF, 0xFFC928);
    public static Mesh Poppy { get; } = Flower("poppy", 0xFF5460, 0xFFE45C);
    public static Mesh Buttercup { get; } = Flower("buttercup", 0xFFDB3D, 0xFF8A2B);
    public static Mesh Violet { get; } = Flower("violet", 0xB57BFF, 0xFFF3A6);
    public static Mesh IceFlower { get; } = Flower("ice flower", 0x7FDBFF, 0xFFFFFF);

    /// <summary>
    /// The Group makes stem and cap one part, so the second stool shrinks to 0.6 as a whole before
    /// it is moved aside.
    /// </summary>
    public static Mesh Toadstools { get; } = new MeshBuilder("toadstools").Each(2, (patch, i) => patch
        .Group(stool => stool.Cylinder(0.1f, 0.35f, 0xFFF3DE, 5).Dome(0.3f, 0.22f, 0x8F63E8, 10).FadeTo(0xCBA8FF).At(0, 0.3f, 0))
        .Scaled(1 - i * 0.4f).At(i * 0.38f, 0, i * 0.1f)).Build();

    /// <summary>Floats with its origin on the water.</summary>
    public static Mesh LilyPads { get; } = new MeshBuilder("lily pads")
        .Each(3, (pads, i) => pads
            .Slab([Vector2.Zero, .. Outlines.Circle(0.75f - i * 0.16f, 11)], 0.08f, i == 1 ? 0x7FDC55 : 0x45BF55)
            .Turned(0, i * 130, 0).At(Outlines.Polar(i * 110, i == 0 ? 0 : 1.35f).OnGround()))
        .Lathe(Outlines.Of(0, 0, 0.11f, 0.2f, 0, 0.44f), 0xFF7FB0, 4, smooth: true)
            .FadeTo(Color.White).Turned(48, 0, 0).At(0, 0.08f, 0).Around(6)
        .Ball(0.1f, 0xFFD83D, 5).At(0, 0.22f, 0)
        .Build();

    /// <summary>A tuft of 15 triangles for <see cref="Material.Grass"/>.</summary>
    public static Mesh Tuft(Color root, Color tip) => new MeshBuilder("tuft")
        .Each(5, (tuft, i) => tuft
            .Lathe(Outlines.Of(0.075f, 0, 0, 0.42f + i % 3 * 0.1f), root, 3).FadeTo(tip)
            .Turned(i == 0 ? 0 : 24, i * 90, 0).At(Quaternion.Euler(0, i * 90, 0) * Vector3.Forward * (i == 0 ? 0 : 0.08f))
            // Lit like the ground, grass reads as a part of it.
            .Finished(vertex => vertex with { Normal = Vector3.Up, Uv = new(0, vertex.Position.Y > 0 ? 1 : 0) }))
        .Build();

    /// <summary>
    /// FadeTo follows the Group, so a single fade runs over the three balls rather than one over
    /// each. Whatever a caller adds afterwards keeps its own colour.
    /// </summary>
    static MeshBuilder Shrub(string name, Color shade, Color sunlit) => new MeshBuilder(name)
        .Group(shrub => shrub
            .Ball(0.6f, shade, 10).At(0, 0.38f, 0)
            .Ball(0.42f, shade, 8).At(0.56f, 0.24f, 0.1f)
            .Ball(0.38f, shade, 8).At(-0.52f, 0.2f, -0.14f))
        .FadeTo(sunlit);

    /// <summary>
    /// The berry's centre lies 0.58 from that of the main ball, whose radius is 0.6, so it sits
    /// half sunk in the leaves. A change to that ball in Shrub needs a new position here. Only the
    /// berries glow, since the shrub is finished before them.
    /// </summary>
    static Mesh Dotted(MeshBuilder shrub, Color berry) => shrub.Ball(0.085f, berry, 4).At(0, 0.72f, 0.47f).Around(5).Glowing(0.4f).Build();

    /// <summary>
    /// Neighbouring petals overlap, as their centres are 0.17 apart and their radius is 0.095. Each
    /// is therefore raised by 0.002 over the one before, which keeps them from flickering in the
    /// same plane. The head is tipped by 22 degrees towards -z before it is lifted onto the stem,
    /// and Landscape turns flowers by at most 50 degrees, so the blooms stay towards the front.
    /// </summary>
    static Mesh Flower(string name, Color petals, Color heart) => new MeshBuilder(name)
        .Lathe(Outlines.Of(0.035f, 0, 0.02f, 0.4f), 0x35A84A, 3)
        .Lathe(Outlines.Of(0, 0, 0.07f, 0.15f, 0, 0.3f), 0x4CC24F, 3, smooth: true).Turned(0, 0, 52).At(0, 0.04f, 0).Mirrored()
        .Group(head => head
            .Each(5, (bloom, i) => bloom.Disc(0.095f, petals, 8).At(Outlines.Polar(i * 72, 0.145f).OnGround(i * 0.002f)))
            .Lathe(Outlines.Of(0, -0.1f, 0.15f, -0.005f), petals, 5)
            .Lathe(Outlines.Of(0.085f, 0.01f, 0, 0.07f), heart, 8))
        .Turned(-22, 0, 0).At(0, 0.44f, 0).Glowing(0.35f)
        .Build();
}
