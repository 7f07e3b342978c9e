/*
 * Builds the models of the coin and the three materials once, as static meshes that their users
 * share, and picks among them by item type. The calls after a shape turn, place and tint that
 * shape or group, so their order matters: a moved call would act on another shape.
 */
namespace Florvane.Content;

/// <summary>What lies on the track. Each is centred on the origin and faces along z.</summary>
public static class Pickups
{
    /// <summary>
    /// The face discs have a radius of 0.275 against the rim's inner 0.25, so they reach under the
    /// rim and leave no gap. Around(2) puts the second disc on the back.
    /// </summary>
    public static Mesh Coin { get; } = new MeshBuilder("coin")
        .Lathe(Outlines.Of(0.25f, -0.04f, 0.3f, -0.08f, 0.36f, -0.05f, 0.36f, 0.05f, 0.3f, 0.08f, 0.25f, 0.04f), 0xFFCB2B, 20, smooth: true)
        .Turned(90, 0, 0).Glowing(0.55f)
        .Disc(0.275f, 0xF9A916, 10).Turned(90, 0, 0).At(0, 0, 0.04f).Around(2).Glowing(0.55f).Unoutlined()
        .Extrude(Outlines.Star(0.2f, 0.1f), 0.14f, 0xFFF29A).Glowing(0.7f).Unoutlined()
        .Build();

    public static Mesh Candy { get; } = new MeshBuilder("candy")
        .Group(candy => candy
            .Ellipsoid(0.25f, 0.28f, 0.25f, 0xFF4F9F, 16).Turned(0, 0, 90)
            .PaintedFaces(point => MathF.Abs(point.Y) is > 0.05f and < 0.14f ? 0xFFF2F8 : 0xFF4F9F)
            .Lathe(Outlines.Of(0.05f, 0, 0.2f, 0.22f, 0, 0.19f), 0xFF6FB2, 8, smooth: true).Striped(0xFFB3D7, 8)
            .Scaled(1, 1, 0.6f).Turned(0, 0, -90).At(0.23f, 0, 0).Mirrored())
        .Turned(0, 0, 22).Glowing(0.4f)
        .Build();

    public static Mesh Mushroom { get; } = new MeshBuilder("mushroom")
        .Lathe(Outlines.Of(0, -0.35f, 0.15f, -0.33f, 0.16f, -0.2f, 0.1f, 0.03f), 0xF7DDB5, 8, smooth: true).FadeTo(0xFFF8E8).Glowing(0.4f)
        .Lathe(Outlines.Of(0, 0, 0.34f, -0.03f, 0.37f, 0.07f, 0.29f, 0.22f, 0.16f, 0.31f, 0, 0.34f), 0xEE3340, 16, smooth: true)
        .FadeTo(0xFF6050).Glowing(0.3f)
        .Cone(0.075f, 0.025f, Color.White, 8).Turned(61, 0, 0).At(0, 0.15f, 0.325f).Around(5, 36).Glowing(0.6f).Unoutlined()
        .Cone(0.06f, 0.025f, Color.White, 7).Turned(30, 0, 0).At(0, 0.29f, 0.19f).Around(3, 60).Glowing(0.6f).Unoutlined()
        .Build();

    /// <summary>
    /// The shared egg form stands on the origin and is 1 tall, so it is scaled to 0.72 and lowered
    /// by half of that to centre it. Steps of 80 degrees lap the shell twice, which leaves the nine
    /// spots 40 degrees apart, at climbs of 68, 95 and 122.
    /// </summary>
    public static Mesh Egg { get; } = new MeshBuilder("egg")
        .Group(egg => egg
            .Egg(0xFFEFCC, 14, 8).FadeTo(Color.White)
            .Each(9, (spots, i) => spots.Cone(i % 2 == 0 ? 0.11f : 0.08f, 0.03f, 0x3FBDF5, 8).OnShell(68 + i % 3 * 27, i * 80 + 20)))
        .Scaled(0.72f).At(0, -0.36f, 0).Glowing(0.35f)
        .Build();

    /// <summary>
    /// A type without an arm of its own shows as a coin.
    /// </summary>
    public static Mesh Of(ItemType type) => type switch
    {
        ItemType.Candy => Candy,
        ItemType.Mushroom => Mushroom,
        ItemType.Egg => Egg,
        _ => Coin,
    };
}
