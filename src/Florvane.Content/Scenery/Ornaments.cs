/*
 * Builds props and small buildings as shared meshes, each made once by a static initializer. A
 * MeshBuilder chain adds a part and then shapes it with the calls that follow, such as At, Turned
 * or Glowing; Group and Each gather several parts so that those calls act on them together. Parts
 * are stacked by fixed heights, so changing one height means moving whatever rests on it.
 * SceneryTheme draws on these models for its Ornaments and Landmark.
 */
namespace Florvane.Content;

/// <summary>What people have put up. Fronts face -z.</summary>
public static class Ornaments
{
    /// <summary>
    /// Only the rails follow this length. The posts at x = -0.5 and 0.5 and the pickets are placed
    /// for a length of 2 and must be moved by hand if it changes.
    /// </summary>
    public const float FenceLength = 2;

    /// <summary>
    /// These must stay above the meshes, whose initializers run later in textual order and read
    /// them.
    /// </summary>
    static readonly Color Wood = 0xB97F48, DarkWood = 0x8A5A35, Paint = 0xFFFAF0, Stone = 0xBDB9CF, Lamp = 0xFFE58A, Red = 0xF04E45;

    /// <summary>One length along x, around the origin.</summary>
    public static Mesh Fence { get; } = new MeshBuilder("fence")
        .Cylinder(0.11f, 0.95f, DarkWood, 6, topRadius: 0.1f).FadeTo(Wood).At(0.5f, 0, 0).Mirrored()
        .Box(FenceLength, 0.14f, 0.07f, Wood.Lighter(0.15f)).At(0, 0.3f, -0.1f).Row(2, 0, 0.34f, 0)
        .Build();

    /// <summary>
    /// Five pickets stand 0.4 apart from x = -0.8 to 0.8. That leaves 0.2 at either end, so lengths
    /// set end to end keep the same spacing across the joint.
    /// </summary>
    public static Mesh PicketFence { get; } = new MeshBuilder("picket fence")
        .Extrude(Outlines.Of(-0.12f, 0, 0.12f, 0, 0.12f, 0.72f, 0, 0.9f, -0.12f, 0.72f), 0.07f, Paint).At(-0.8f, 0, 0).Row(5, 0.4f, 0, 0)
        .Box(FenceLength, 0.1f, 0.06f, Paint.Darker(0.08f)).At(0, 0.2f, 0.06f).Row(2, 0, 0.32f, 0)
        .Build();

    /// <summary>
    /// The post ends at y = 2, where the lamp box starts; the box is 0.44 high, so the roof sits at
    /// 2.44.
    /// </summary>
    public static Mesh Lantern { get; } = new MeshBuilder("lantern")
        .Lathe(Outlines.Of(0.22f, 0, 0.18f, 0.2f, 0.07f, 0.35f, 0.055f, 1.9f, 0.18f, 2), 0x4A4878, 6)
        .Taper(0.26f, 0.26f, 0.4f, 0.4f, 0.44f, 0xFFC247).FadeTo(Lamp.Lighter(0.5f)).At(0, 2, 0).Glowing()
        .HipRoof(0.6f, 0.28f, 0.6f, 0x4A4878).At(0, 2.44f, 0)
        .Ball(0.06f, Lamp, 5).At(0, 2.75f, 0)
        .Build();

    /// <summary>
    /// The lamp stands on the base at 0.85 and is 0.38 high, which puts the roof at 1.23.
    /// </summary>
    public static Mesh StoneLantern { get; } = new MeshBuilder("stone lantern")
        .Lathe(Outlines.Of(0.42f, 0, 0.38f, 0.15f, 0.17f, 0.25f, 0.17f, 0.7f, 0.4f, 0.85f, 0, 0.85f), Stone, 6).Faceted()
        .Cylinder(0.26f, 0.38f, Lamp, 6).At(0, 0.85f, 0).Glowing()
        .Lathe(Outlines.Of(0, 0, 0.62f, 0, 0.25f, 0.22f, 0.06f, 0.42f, 0.11f, 0.52f, 0, 0.64f), Stone.Darker(0.15f), 6)
            .Faceted().At(0, 1.23f, 0)
        .Build();

    /// <summary>
    /// The second board is turned by 180 degrees to point the other way and hangs 0.42 lower, at y
    /// = 1.
    /// </summary>
    public static Mesh Signpost { get; } = new MeshBuilder("signpost")
        .Cylinder(0.08f, 1.7f, DarkWood, 6)
        .Each(2, (post, i) => post
            .Extrude(Outlines.Of(-0.5f, -0.17f, 0.4f, -0.17f, 0.64f, 0, 0.4f, 0.17f, -0.5f, 0.17f), 0.08f, i == 0 ? 0xFFD04A : 0x58C4FF)
            .Turned(0, i * 180, 5).At(0, 1.42f - i * 0.42f, -0.1f))
        .Build();

    /// <summary>
    /// The Group lets the tilt of 10 degrees act on pole and canopy together. The mat is added
    /// after it and so stays flat on the ground.
    /// </summary>
    public static Mesh Parasol { get; } = new MeshBuilder("parasol")
        .Group(parasol => parasol
            .Cylinder(0.04f, 2.35f, Paint, 5)
            .Lathe(Outlines.Of(0, 0.1f, 1.25f, 0, 0.8f, 0.35f, 0, 0.55f), Red).Striped(Paint, 10).At(0, 1.7f, 0))
        .Turned(0, 0, 10)
        .Box(0.8f, 0.04f, 1.5f, 0x41B4FF).At(-0.65f, 0, -0.3f)
        .Box(0.8f, 0.05f, 0.16f, Paint).At(-0.65f, 0, -0.75f).Row(2, 0, 0, 0.9f)
        .Build();

    /// <summary>
    /// One arm reaches from z = -0.07 to 0.37. Because it passes the middle, the five copies
    /// overlap there and leave no hole.
    /// </summary>
    public static Mesh Starfish { get; } = new MeshBuilder("starfish")
        .Ellipsoid(0.08f, 0.07f, 0.22f, 0xFF6F4C, 6).FadeTo(0xFFA67F).At(0, 0.03f, 0.15f).Around(5)
        .Build();

    /// <summary>
    /// Each storey is 1 high and narrows by 0.09, exactly to the radius at which the next begins:
    /// storey 0 ends at 1.06, where storey 1 starts. Five of them reach y = 5, the height on which
    /// the gallery and lamp are built.
    /// </summary>
    public static Mesh Lighthouse { get; } = new MeshBuilder("lighthouse")
        .Each(5, (tower, i) => tower.Lathe(Outlines.Of(1.15f - i * 0.09f, i, 1.06f - i * 0.09f, i + 1), i % 2 == 0 ? Paint : Red, 12))
        .Cylinder(1.05f, 0.22f, 0x4A4878, 12).At(0, 5, 0)
        .Cylinder(0.55f, 0.8f, Lamp, 8).At(0, 5.2f, 0).Glowing()
        .Cone(0.9f, 0.8f, Red, 12).At(0, 6, 0)
        .Extrude(Outlines.Arch(0.55f, 0.9f), 0.3f, DarkWood).At(0, 0, -1.03f)
        .Extrude(Outlines.Arch(0.3f, 0.5f), 0.2f, 0x3F7FD9).At(0, 2.25f, -0.88f).Around(3)
        .Build();

    /// <summary>
    /// The second roof is the first at 0.58 of its size, raised by 1.05 to y = 3.25. Its tip is at
    /// 4.12, inside the ball that crowns it.
    /// </summary>
    public static Mesh Pavilion { get; } = new MeshBuilder("pavilion")
        .Cylinder(1.8f, 0.3f, Stone, 6).Faceted()
        .Cylinder(0.1f, 2, Red, 6).At(0, 0.3f, 1.4f).Around(6)
        .Each(2, (roofs, i) => roofs
            .Lathe(Outlines.Of(0, 0, 2.2f, 0.05f, 2.25f, 0.18f, 1.2f, 0.55f, 0, 1.5f), 0x2F9FA8, 6).FadeTo(0x7FE0D0).Faceted()
            .Scaled(1 - i * 0.42f).At(0, 2.2f + i * 1.05f, 0))
        .Ball(0.16f, 0xFFCF3D, 6).At(0, 4.2f, 0)
        .Ellipsoid(0.28f, 0.34f, 0.28f, Lamp, 7).At(0, 1.75f, 0).Glowing()
        .Build();

    /// <summary>
    /// The balls overlap, and the lowest reaches 0.12 below the ground, so no gaps show. The nose
    /// cone is turned to point along -z, the front.
    /// </summary>
    public static Mesh Snowman { get; } = new MeshBuilder("snowman")
        .Ball(0.62f, Color.White).At(0, 0.5f, 0).Glowing(0.3f)
        .Ball(0.43f, Color.White).At(0, 1.32f, 0).Glowing(0.3f)
        .Torus(0.35f, 0.09f, Red, 8, 4).At(0, 1.04f, 0)
        .Cone(0.08f, 0.36f, 0xFF8A2B, 5).Turned(-90, 0, 0).At(0, 1.32f, -0.38f)
        .Ball(0.05f, 0x2B2150, 4).At(0.15f, 1.45f, -0.37f).Mirrored()
        .Cone(0.32f, 0.55f, 0x3F7FD9, 8).At(0, 1.62f, 0)
        .Ball(0.1f, 0xFFD83D, 5).At(0, 2.18f, 0)
        .Tube([new(0.5f, 0.8f, 0), new(1.05f, 1.2f, 0)], 0.035f, DarkWood, sides: 4).Mirrored()
        .Build();

    /// <summary>
    /// The faces are coloured in level bands 0.625 high: y = 0.5 gives 0 and the blue tint, y = 0.7
    /// gives 1 and white.
    /// </summary>
    public static Mesh Igloo { get; } = new MeshBuilder("igloo")
        .Dome(1.8f, 1.7f, Color.White, 14).PaintedFaces(point => (int)(point.Y * 1.6f) % 2 == 0 ? 0xDDF0FF : 0xFFFFFF).Faceted()
        .Extrude(Outlines.Arch(1.3f, 1.15f), 1.1f, 0xEAF6FF, bevel: 0.08f).At(0, 0, -1.7f)
        .Extrude(Outlines.Arch(0.8f, 0.85f), 0.1f, 0xFFC866).At(0, 0, -2.22f).Glowing()
        .Build();

    /// <summary>
    /// Six straight stripes of 0.3 reach y = 1.8, where the hook takes over. The stick ends on an
    /// odd stripe and the hook starts on an even one, so the colours keep alternating across the
    /// joint.
    /// </summary>
    public static Mesh CandyCane { get; } = new MeshBuilder("candy cane")
        .Each(6, (stick, i) => stick.Lathe(Outlines.Of(0.13f, 0, 0.13f, 0.3f), i % 2 == 0 ? Red : Paint, 6).At(0, i * 0.3f, 0))
        .Each(6, (hook, i) => hook.Tube([OnHook(i), OnHook(i + 0.5f), OnHook(i + 1)], 0.13f, i % 2 == 0 ? Red : Paint))
        .Build();

    /// <summary>
    /// A point on the hook's arc, counted in stripes of 33 degrees. 0 gives (0, 1.8), the top of
    /// the stick, and 6 ends at -18 degrees, a little past the half circle. Half steps give each
    /// tube a middle point, so it follows the curve.
    /// </summary>
    static Vector3 OnHook(float stripes) => new(Outlines.Polar(180 - stripes * 33, 0.4f) + new Vector2(0.4f, 1.8f), 0);
}
