/*
 * Builds every tree mesh once, when the class is initialised, and keeps it in a static property
 * for all users to share. Trunk starts a MeshBuilder, and Leafy, Slender and Conifer set their
 * crowns on it. Leafy hands its builder back unbuilt, so that it can be built as it is or passed
 * to Fruiting, which adds fruit and then builds. Palmtree and the lollipop start builders of their
 * own, since their stems are shaped differently.
 */
namespace Florvane.Content;

/// <summary>Trees, 3.5 to 5.5 tall and of 200 to 600 triangles.</summary>
public static class Trees
{
    /// <summary>
    /// Static initialisers run from top to bottom, so these colours must stay above the meshes;
    /// below them, the trees would be built with default colours.
    /// </summary>
    static readonly Color Bark = 0x9A6238, DarkBark = 0x74483A, Snow = 0xF7FCFF;

    public static Mesh Round { get; } = Leafy("round tree", Bark, 0x2FA84F, 0x9BEA55).Build();
    public static Mesh Apple { get; } = Fruiting(Leafy("apple tree", Bark, 0x279A55, 0x7FDC55), 0xFF4B47);
    public static Mesh Blossom { get; } = Fruiting(Leafy("blossom tree", DarkBark, 0xF5709F, 0xFFD6E6), 0xFFFFFF);
    public static Mesh Maple { get; } = Leafy("maple", DarkBark, 0xE8482F, 0xFFA63D).Build();
    public static Mesh Frosted { get; } = Fruiting(Leafy("frosted tree", 0x8478A8, 0x8FC4F5, Snow), 0xFF5F7A);
    public static Mesh Poplar { get; } = Slender("poplar", 0x23985A, 0x8FE060);
    public static Mesh Golden { get; } = Slender("golden poplar", 0xF59A23, 0xFFE85C);
    public static Mesh Pine { get; } = Conifer("pine", 0x1C8F5A, 0x63D068);
    public static Mesh SnowPine { get; } = Conifer("snow pine", 0x23908C, Snow);
    public static Mesh Palm { get; } = Palmtree("palm", height: 4.2f, lean: 1);
    public static Mesh ShortPalm { get; } = Palmtree("short palm", height: 2.9f, lean: -0.6f);

    public static Mesh Lollipop { get; } = new MeshBuilder("lollipop tree")
        .Cylinder(0.1f, 2.4f, Snow, 6)
        .Ellipsoid(1.05f, 0.3f, 1.05f, 0xFF5FA0, 12).Striped(0xFFF2F8, 12).Turned(90, 0, 0).At(0, 3.1f, 0)
        .Ellipsoid(0.28f, 0.28f, 0.36f, 0xFFD83D, 8).At(0, 3.1f, 0)
        .Build();

    /// <summary>
    /// The crown's main ellipsoid reaches down to 3.15 - 1.15 = 2.0, so the top of the 2.2 trunk
    /// ends inside it.
    /// </summary>
    static MeshBuilder Leafy(string name, Color bark, Color shade, Color sunlit) => Trunk(name, bark, 2.2f)
        .Group(crown => crown
            .Ellipsoid(1.25f, 1.15f, 1.25f, shade, 12).At(0, 3.15f, 0)
            .Each(4, (puffs, i) => puffs.Ball(0.72f + i % 2 * 0.14f, shade, 9)
                .At(Outlines.Polar(i * 90 + 20, 0.95f).OnGround(2.35f + i % 3 * 0.17f))))
        .FadeTo(sunlit);

    /// <summary>
    /// The upper ring sits on the skin of Leafy's crown: at height 3.45 the ellipsoid is 1.25 *
    /// sqrt(1 - (0.3 / 1.15)²), about 1.2, wide. If the crown changes size, these places must
    /// follow or the fruit will sink or float.
    /// </summary>
    static Mesh Fruiting(MeshBuilder tree, Color fruit) => tree
        .Ball(0.14f, fruit, 5).At(0, 3.45f, 1.2f).Around(3, 15).Glowing(0.3f)
        .Ball(0.14f, fruit, 5).At(0, 2.75f, 1.55f).Around(4, 75).Glowing(0.3f)
        .Build();

    static Mesh Slender(string name, Color shade, Color sunlit) => Trunk(name, Bark, 1.4f)
        .Group(crown => crown
            .Lathe(Outlines.Of(0, 1, 0.7f, 1.2f, 1, 1.9f, 0.92f, 2.8f, 0.6f, 3.8f, 0.28f, 4.45f, 0, 4.65f), shade, smooth: true)
                .Lumpy(0.06f)
            .Ellipsoid(0.55f, 0.7f, 0.55f, shade, 7).At(0.65f, 1.75f, 0.1f)
            .Ellipsoid(0.48f, 0.65f, 0.48f, shade, 7).At(-0.55f, 2.6f, -0.25f))
        .FadeTo(sunlit)
        .Build();

    /// <summary>
    /// The paint is set before the tier is scaled and raised, so Y runs from 0 to 1.25 and the tip
    /// colour is reached at about 0.53. Tier 0 is 1.5 wide at height 0.8, and tier 3 is 0.63 wide
    /// at 3.35.
    /// </summary>
    static Mesh Conifer(string name, Color shade, Color tips) => Trunk(name, DarkBark, 1.1f)
        .Each(4, (tree, tier) => tree
            .Lathe(Outlines.Of(0, 0.1f, 0.9f, 0, 1, 0.16f, 0.62f, 0.55f, 0, 1.25f), shade)
            .Painted(point => Color.Lerp(shade, tips, point.Y * 1.9f))
            .Scaled(1.5f - tier * 0.29f, 1.25f - tier * 0.08f, 1.5f - tier * 0.29f).Turned(0, tier * 18, 0).At(0, 0.8f + tier * 0.85f, 0))
        .Build();

    static Mesh Palmtree(string name, float height, float lean)
    {
        const int Joints = 6;
        // The lean grows with the square of t, so the stem leaves the ground upright and bends
        // more towards the top: with lean 1 and height 4.2, halfway up is (0.25, 2.1).
        Vector3 Spine(float t) => new(lean * t * t, height * t, 0);
        // Six joints need seven points. The cast to float matters, because whole-number division
        // would put all but the last point at the root.
        return new MeshBuilder(name)
            .Tube([.. Enumerable.Range(0, Joints + 1).Select(i => Spine((float)i / Joints))], 0.26f, Bark, endRadius: 0.15f)
            .PaintedFaces(point => (int)(point.Y / height * Joints) % 2 == 0 ? 0xC08A50 : 0xA9713E)
            .Group(crown => crown
                .Add(Plants.Frond).Scaled(2.1f).Turned(-8, 0, 0).Around(6)
                .Add(Plants.Frond).Scaled(1.5f).Turned(-42, 0, 0).Around(3, 30)
                .Ball(0.19f, 0x7A4A2B, 5).At(0, -0.16f, 0.24f).Around(3))
            .At(Spine(1)).Turned(0, 0, -lean * 12)
            .Build();
    }

    static MeshBuilder Trunk(string name, Color bark, float height) => new MeshBuilder(name)
        .Lathe(Outlines.Of(0.42f, 0, 0.25f, 0.35f, 0.18f, height), bark, 7).FadeTo(bark.Darker(0.15f));
}
