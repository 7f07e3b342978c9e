/*
 * Models the dusk arena in code and puts it together under the stage. The meshes are static and
 * built once, in the order they are declared, so the colours must stay above the meshes that use
 * them. Build lays the floor and rock, sets the gate at the far end, and has BuildSection turn the
 * wall, stands, towers and crowds around the centre. The stands and the crowd share seat
 * measurements that have to change together.
 */
using static Florvane.Content.LeagueColors;

namespace Florvane.Content;

/// <summary>Where trainers duel: a violet colosseum on a rock in the sea, with a cheering crowd and a horned gate.</summary>
static class DuskArena
{
    const int Sections = 20;
    /// <summary>
    /// A section spans 360 / 20 = 18 degrees. At radius 10.8 that is 2 * 10.8 * tan 9°, about 3.42,
    /// so the wall box of 3.5 just overlaps its neighbours. Fewer sections would need wider boxes.
    /// </summary>
    const float SectionDegrees = 360f / Sections, WallRadius = 10.5f;

    static readonly Color Sand = 0xF3CF9C, Flame = 0xFF8A2A;
    static readonly Color[] Fans = [0xFF7A9C, 0x5FD0FF, 0xFFD84D, 0x7FE06A, 0xFF9A4A, 0xFFFFFF, 0xC79BFF];

    /// <summary>
    /// The hole of each large disc equals the radius of the next one in, so they meet without
    /// overlapping. The pieces in the middle lie on top of the sand instead, and rise in small
    /// steps (0.02, 0.03) so that their surfaces do not flicker through one another.
    /// </summary>
    static Mesh Floor { get; } = new MeshBuilder("dusk floor")
        .Disc(WallRadius + 1, PaleStone, 40, hole: 8.6f).Striped(PaleStone.Darker(0.08f), 40)
        .Disc(8.6f, DarkStone, 40, hole: 8.2f)
        .Disc(8.2f, 0xEDB583, 40, hole: 5.6f).Striped(0xE6A877, 20)
        .Disc(5.6f, Ivory, 40, hole: 5.4f)
        .Disc(5.4f, Sand, 40)
        .Slab(Outlines.Rectangle(10.8f, 0.16f), 0.012f, Ivory)
        .Disc(1.35f, Ivory, 24).At(0, 0.02f, 0)
        .Disc(1.2f, PaleStone, 24).At(0, 0.03f, 0)
        .Slab(Outlines.Star(1.02f, 0.46f), 0.045f, Gold)
        .Add(StageMarks.Rings(0x4F9BFF, Crimson))
        .Build();

    static Mesh Rock { get; } = new MeshBuilder("dusk rock")
        .Lathe(Outlines.Of(13.6f, -1.6f, 12.9f, -0.5f, 12.6f, -0.02f, 11.3f, -0.02f), DarkStone, Sections).Faceted()
        .Build();

    static Mesh Wall { get; } = new MeshBuilder("dusk wall")
        .Box(3.5f, 1.1f, 0.6f, DarkStone).At(0, 0, WallRadius + 0.3f).FadeTo(Stone)
        .Box(3.55f, 0.18f, 0.8f, PaleStone).At(0, 1.1f, WallRadius + 0.3f)
        .Extrude(Outlines.Of(-0.5f, 0.9f, -0.5f, 0.3f, 0, 0, 0.5f, 0.3f, 0.5f, 0.9f), 0.06f, Crimson).At(0, 0.2f, WallRadius - 0.04f)
        .Extrude(Outlines.Star(0.22f, 0.1f), 0.05f, Gold).At(0, 0.76f, WallRadius - 0.09f)
        .Build();

    /// <summary>
    /// The boxes start at -1.5, so the three tiers end at 1.4, 2.25 and 3.1. Crowd seats its fans
    /// 0.05 below those heights; change the steps of 0.85 and 1.3 in both places.
    /// </summary>
    static Mesh Stand { get; } = new MeshBuilder("dusk stand")
        .Each(3, (stand, tier) => stand
            .Box(4.1f + tier * 0.4f, 2.9f + tier * 0.85f, 1.3f, Stone).At(0, -1.5f, 11.75f + tier * 1.3f).FadeTo(PaleStone))
        .Box(5.1f, 6.3f, 0.6f, DarkStone).At(0, -1.5f, 15.3f).FadeTo(Stone)
        .Box(0.7f, 0.5f, 0.6f, Stone).At(-1.6f, 4.8f, 15.3f).Row(3, 1.6f, 0, 0)
        .Build();

    static Mesh Tower { get; } = new MeshBuilder("dusk tower")
        .Cylinder(0.75f, 7.5f, DarkStone, 8).At(0, -1.5f, 0).FadeTo(PaleStone)
        .Cylinder(0.95f, 0.3f, Gold, 8).At(0, 5.9f, 0)
        .Cone(1.05f, 2.2f, Crimson, 8).At(0, 6.2f, 0).FadeTo(Crimson.Lighter(0.3f))
        .Extrude(Outlines.Arch(0.4f, 0.8f), 0.2f, Gold).At(0, 4.6f, -0.68f).Glowing()
        .Build();

    public static Mesh Brazier { get; } = new MeshBuilder("dusk brazier")
        .Box(0.8f, 1.5f, 0.8f, Stone, bevel: 0.08f).FadeTo(PaleStone)
        .Cylinder(0.25f, 0.4f, Gold, 8, topRadius: 0.55f).At(0, 1.5f, 0)
        .Lathe(Outlines.Of(0, 0, 0.4f, 0.15f, 0.36f, 0.45f, 0, 1.05f), Flame, 7, smooth: true).At(0, 1.8f, 0).FadeTo(0xFFE96A).Glowing()
        .Build();

    /// <summary>A monster's face, whose mouth is the door that the opponent came in by.</summary>
    static Mesh Gate { get; } = new MeshBuilder("dusk gate")
        .Extrude(Outlines.Arch(6.4f, 6.2f), 3.5f, DarkStone, bevel: 0.3f).At(0, -0.3f, 1.6f).FadeTo(Stone.Lighter(0.15f))
        .Extrude(Outlines.Arch(3.9f, 3.25f), 0.3f, Crimson, bevel: 0.08f).At(0, 0, -0.2f)
        .Extrude(Outlines.Arch(3.3f, 2.95f), 0.3f, 0xB03CFF).At(0, 0, -0.25f).FadeTo(0x2A1250).Glowing()
        .Cone(0.3f, 0.85f, Ivory, 6).Turned(180, 0, 0).At(1.05f, 2.62f, -0.45f).Mirrored()
        .Cone(0.2f, 0.45f, Ivory, 6).Turned(180, 0, 0).At(0.36f, 2.95f, -0.45f).Mirrored()
        .Ellipsoid(0.7f, 0.52f, 0.2f, 0xFFE34D).Turned(0, 0, 18).At(1.35f, 4.05f, -0.17f).Glowing().Mirrored()
        .Ellipsoid(0.16f, 0.4f, 0.1f, 0x2A1250, 8).At(1.25f, 4.02f, -0.34f).Mirrored()
        .Box(1.7f, 0.3f, 0.4f, DarkStone, bevel: 0.08f).Turned(0, 0, 20).At(1.35f, 4.36f, -0.25f).Mirrored()
        .Tube([new(2, 4.8f, 0.7f), new(3.1f, 5.4f, 0.6f), new(3.6f, 6.4f, 0.5f), new(3.3f, 7.5f, 0.4f)], 0.65f, Ivory, endRadius: 0.05f)
        .Mirrored()
        .Build();

    static Mesh Spire { get; } = new MeshBuilder("dusk spire")
        .Cone(3, 13, DarkStone, 5).Lumpy(0.6f, 1).FadeTo(PaleStone).Faceted()
        .Cone(2, 7, DarkStone, 5).At(2.6f, 0, -1).Lumpy(0.4f, 2).FadeTo(PaleStone).Faceted()
        .Cone(0.6f, 3, 0xFF6AD5, 5).Turned(-15, 0, 20).At(-2, 0.5f, -2).Faceted().Glowing(0.7f)
        .Build();

    /// <summary>
    /// Two meshes rather than one, so that each half of a stand can hop at its own pace. An even
    /// and an odd first seat fill complementary places; two of the same parity would put fans
    /// inside each other.
    /// </summary>
    static Mesh[] Crowds { get; } = [Crowd(0), Crowd(3)];

    public static BattleThemeModel Build(Node parent)
    {
        var arena = parent.Child("Dusk arena");
        arena.Add(new StageLighting(zenith: 0x7B62E8, horizon: 0xFFC2AE));
        arena.AddModel(Floor, Material.Ground);
        arena.AddModel(Rock);
        arena.AddModel(Gate, at: new(0, 0, WallRadius));
        // Starts at 1 because the gate stands where section 0 would be.
        for (int section = 1; section < Sections; section++) BuildSection(arena, section);
        // The spires run from 201 round to 471 degrees, which is 111, and leave the quarter
        // between 111 and 201 open on the cameras' side. Radius and scale cycle with different
        // periods (3 and 5), so neighbours differ.
        for (int i = 0; i < 10; i++)
            StageMarks.Scatter(arena, Spire, degrees: i * 30 + 201, radius: 27 + i % 3 * 7, scale: 0.8f + i * 7 % 5 * 0.17f, height: -1.5f);
        return arena.Add(new BattleThemeModel { Theme = BattleTheme.Evil });
    }

    /// <summary>
    /// The model parts are laid out for the far end, along +z, and turning the section node carries
    /// them to their place in the ring.
    /// </summary>
    static void BuildSection(Node arena, int number)
    {
        var section = arena.Child("Section");
        section.LocalEuler = new(0, number * SectionDegrees, 0);
        section.AddModel(Wall);

        // The cameras stand behind the player's right shoulder, where there is only the low wall.
        if (number is >= 7 and <= 10) return;
        // Half a section clockwise of the middle, where this wall meets the next one. A section
        // fills only this one of its two joints, so no tower or brazier is built twice.
        var joint = Outlines.Polar(90 - SectionDegrees / 2);
        // With the open side skipped above, the even numbers left are 2, 4, 6 and 12 to 18, which
        // gives seven braziers.
        if (number % 2 == 0) section.AddModel(Brazier, at: (joint * (WallRadius + 0.2f)).OnGround());
        section.AddModel(Stand);
        section.AddModel(Tower, at: (joint * 15.4f).OnGround());
        foreach (var (index, crowd) in Crowds.Index())
        {
            // Ranges from 0.26 to 0.4 seconds. In section 3 the second crowd gets (6 + 1) % 5 = 2
            // steps, or 0.33. The two crowds of a section have consecutive numbers, so their paces
            // always differ.
            float hopSeconds = 0.26f + (number * 2 + index) % 5 * 0.035f;
            section.AddModel(crowd).Node.Add(new TweenPlayer(Hop) { PlaysOnEnable = true });

            Tween Hop(Node fans) => fans.MoveLocalTo(Vector3.Up * 0.22f, hopSeconds).Looped(-1, LoopType.Yoyo);
        }
    }

    /// <summary>Every other seat of a stand, so that neighbours hop out of step.</summary>
    static Mesh Crowd(int firstSeat) => new MeshBuilder($"dusk crowd {firstSeat}").Each(6, (crowd, i) =>
    {
        // Two fans to a tier, with the starting seat alternating by tier. From first seat 0 the
        // tiers get seats 0 and 2, then 1 and 3, then 0 and 2; from 3 they get the other six.
        int tier = i / 2, seat = i % 2 * 2 + (tier + firstSeat) % 2;
        crowd.Group(fan => Fan(fan, Fans[(i + firstSeat) % Fans.Length]))
            .At((seat - 1.5f) * (0.88f + tier * 0.1f), 1.35f + tier * 0.85f, 11.7f + tier * 1.3f);
    }).Build();

    /// <summary>
    /// The eyes are on the -z side, which faces the middle of the arena once the section is turned.
    /// </summary>
    static void Fan(MeshBuilder fan, Color color) => fan
        .Ellipsoid(0.36f, 0.42f, 0.34f, color, 7).At(0, 0.4f, 0)
        .Cone(0.13f, 0.32f, color, 4).Turned(0, 0, -20).At(0.17f, 0.68f, 0).Mirrored()
        .Box(0.08f, 0.14f, 0.06f, 0x2A1F4A).At(0.12f, 0.42f, -0.31f).Mirrored();
}
