/*
 * Models small props as meshes, each built once when the class is initialised and then shared by
 * whoever shows it. Each chain names a builder, adds shapes or ready pieces from Plants and
 * Carpentry, and ends with Build. At, Row, Around and Mirrored act on the shape or group before
 * them, so moving a line can change what it places.
 */
using static Florvane.Content.IslandColors;

namespace Florvane.Content;

/// <summary>The things of daily life.</summary>
public static class Furniture
{
    /// <summary>
    /// The corners are x and y pairs with the shoulders at 0 and the hem at -0.75, so a shirt hangs
    /// down from where it is placed. Keep this above WashingLine: static initialisers run in
    /// textual order, and it would still be null there.
    /// </summary>
    static readonly Vector2[] Shirt =
        Outlines.Of(-0.26f, -0.75f, 0.26f, -0.75f, 0.26f, -0.32f, 0.46f, -0.3f, 0.36f, 0, -0.36f, 0, -0.46f, -0.3f, -0.26f, -0.32f);

    /// <summary>
    /// The profile is pairs of radius and height. Its widest radius is 0.43, so hoops of 0.44 stay
    /// visible around it.
    /// </summary>
    public static Mesh Barrel { get; } = new MeshBuilder("barrel")
        .Lathe(Outlines.Of(0.34f, 0, 0.43f, 0.3f, 0.43f, 0.6f, 0.34f, 0.9f, 0, 0.88f), Wood, 9)
        .Cylinder(0.44f, 0.07f, Iron, 9).At(0, 0.2f, 0).Row(2, 0, 0.42f, 0)
        .Build();

    /// <summary>
    /// Posts and boards both reach 0.43 from the centre, past the box's 0.4, so the trim stands
    /// out.
    /// </summary>
    public static Mesh Crate { get; } = new MeshBuilder("crate")
        .Box(0.8f, 0.78f, 0.8f, Plank)
        .Box(0.14f, 0.82f, 0.14f, Wood).At(0.36f, 0, 0.36f).Around(4)
        .Box(0.86f, 0.13f, 0.1f, Wood).At(0, 0.69f, 0.38f).Around(4)
        .Build();

    public static Mesh Bench { get; } = new MeshBuilder("bench")
        .Box(0.14f, 0.42f, 0.5f, Iron).At(0.62f, 0, 0).Mirrored()
        .Box(1.7f, 0.1f, 0.58f, Plank, bevel: 0.03f).At(0, 0.42f, 0)
        .Box(1.7f, 0.36f, 0.08f, Wood, bevel: 0.03f).Turned(12, 0, 0).At(0, 0.6f, 0.28f)
        .Build();

    public static Mesh Haystack { get; } = new MeshBuilder("haystack")
        .Dome(0.95f, 1.3f, Straw.Darker(0.12f)).FadeTo(Straw.Lighter(0.25f)).Lumpy(0.08f)
        .Cylinder(0.05f, 1.7f, DarkWood, 5)
        .Build();

    /// <summary>
    /// Rows start at minus half their span to stay centred: four pumpkins 1 apart from -1.5, six
    /// heads 0.68 apart from -1.7.
    /// </summary>
    public static Mesh VegetablePlot { get; } = new MeshBuilder("vegetable plot")
        .Box(4.6f, 0.16f, 2.4f, DarkWood, bevel: 0.05f)
        .Box(4.3f, 0.2f, 2.1f, 0x9A6A42)
        .Group(pumpkin => pumpkin.Ellipsoid(0.36f, 0.27f, 0.36f, Palette.Orange, 8).Cylinder(0.05f, 0.4f, 0x3E9B45, 4))
        .At(-1.5f, 0.4f, 0.5f).Row(4, 1, 0, 0)
        .Ball(0.26f, 0x4FBF55, 6).FadeTo(0xB8F080).At(-1.7f, 0.34f, -0.5f).Row(6, 0.68f, 0, 0)
        .Build();

    /// <summary>
    /// The sticks lean inwards from 0.42 out; 0.6 × sin 50° is about 0.46, so their tips meet over
    /// the middle.
    /// </summary>
    public static Mesh Campfire { get; } = new MeshBuilder("campfire")
        .Disc(0.6f, Iron, 8).At(0, 0.02f, 0)
        .Ellipsoid(0.22f, 0.16f, 0.17f, Stone, 5).At(0, 0.08f, 0.6f).Around(8)
        .Cylinder(0.08f, 0.6f, DarkWood, 5).Turned(-50, 0, 0).At(0, 0.03f, 0.42f).Around(4)
        .Cylinder(0.24f, 1.3f, Wood, 7).Turned(90, -25, 0).At(1.45f, 0.22f, -0.3f).Mirrored()
        .Build();

    /// <summary>
    /// Adding the row, i / 4, shifts the colours by one each row. Patch 0 is red, and patch 4
    /// beside it gives 4 + 1 = 5, odd, so white; without it the cloth would be striped.
    /// </summary>
    public static Mesh Picnic { get; } = new MeshBuilder("picnic")
        .Each(16, (cloth, i) => cloth.Box(0.5f, 0.04f, 0.45f, (i + i / 4) % 2 == 0 ? Palette.Red : Color.White)
            .At(i % 4 * 0.5f - 0.75f, 0, i / 4 * 0.45f - 0.68f))
        .Cylinder(0.28f, 0.34f, Straw.Darker(0.15f), 8, topRadius: 0.36f).At(0.35f, 0.04f, 0.25f)
        .Torus(0.33f, 0.035f, DarkWood, 10, 3).Turned(90, 0, 0).At(0.35f, 0.4f, 0.25f)
        .Cylinder(0.26f, 0.16f, Palette.Pink, 8).FadeTo(Color.White).At(-0.4f, 0.04f, -0.2f)
        .Ball(0.07f, Palette.Red, 5).At(-0.4f, 0.25f, -0.2f)
        .Build();

    /// <summary>
    /// The 1.4 in the blend is the disc's radius, so the two must change together for the rim to
    /// reach the shallow colour.
    /// </summary>
    public static Mesh Pond { get; } = new MeshBuilder("pond")
        .Disc(1.4f, Sea.Shallow).Painted(point => Color.Lerp(Sea.Deep, Sea.Shallow, point.Length() / 1.4f)).At(0, 0.04f, 0).Glowing(0.5f)
        .Ellipsoid(0.42f, 0.17f, 0.25f, Stone, 5).FadeTo(PaleStone).At(0, 0.06f, 1.45f).Around(12)
        .Add(Plants.LilyPads).Scaled(0.6f).At(0.1f, 0.05f, 0)
        .Build();

    /// <summary>
    /// The shirts take entries 0, 2 and 4 of Rainbow, which therefore needs at least five.
    /// </summary>
    public static Mesh WashingLine { get; } = new MeshBuilder("washing line")
        .Cylinder(0.07f, 1.9f, DarkWood, 5).At(1.7f, 0, 0).Mirrored()
        .Box(3.4f, 0.04f, 0.04f, Plaster).At(0, 1.76f, 0)
        .Each(3, (line, i) => line
            .Extrude(Shirt, 0.05f, Emitters.Rainbow[i * 2])
            .Turned(18, 0, 0).At(i * 1.05f - 1.05f, 1.8f, 0))
        .Build();

    public static Mesh FlowerTub { get; } = new MeshBuilder("flower tub")
        .Cylinder(0.45f, 0.45f, 0xE8825C, 9, topRadius: 0.58f, bevel: 0.04f)
        .Dome(0.5f, 0.3f, 0x3FB554, 8).At(0, 0.44f, 0)
        .Add(Plants.Violet).At(0, 0.42f, 0.28f).Around(4)
        .Build();

    /// <summary>
    /// The pennant is scaled before it is raised, so its pole is 0.56 tall and its foot, at 0.85,
    /// hides in the cone's tip, which ends at 0.95.
    /// </summary>
    public static Mesh Sandcastle { get; } = new MeshBuilder("sandcastle")
        .Box(0.9f, 0.35f, 0.9f, 0xF0CC88)
        .Cylinder(0.2f, 0.55f, 0xF7D998, 6, topRadius: 0.15f).At(0.45f, 0, 0.45f).Around(4)
        .Cone(0.3f, 0.6f, 0xF7D998, 6).At(0, 0.35f, 0)
        .Pennant(Palette.Red, 1.4f).Scaled(0.4f).At(0, 0.85f, 0)
        .Build();
}
