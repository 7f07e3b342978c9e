/*
 * Models the frozen pond and its surroundings in code and puts them together under the stage. The
 * meshes are static and built once, in the order they are declared. Build lays the pond and
 * drifts, starts the snowfall, sets the den at the far end, then scatters crystals, firs and peaks
 * in widening rings. The scatter formulas use no random numbers, so the arena comes out the same
 * each time.
 */
namespace Florvane.Content;

/// <summary>Where wild pets are caught: a frozen pond among snowdrifts, firs and crystals.</summary>
static class FrostArena
{
    const float PondRadius = 8.4f;

    static readonly Color Snow = 0xF6FBFF, SnowShade = 0xC9DFF7, Ice = 0x8FDDF7, DeepIce = 0x55B4EE, Fir = 0x2C9A86, Slate = 0x7F93CF;

    /// <summary>
    /// The ice darkens from 5.6 out to the shore: (8.4 - 5.6) / 2.8 = 1 gives full DeepIce. The 2.8
    /// is written out, so it has to follow any change to PondRadius.
    /// </summary>
    static Mesh Pond { get; } = new MeshBuilder("frost pond")
        .Disc(34, Snow, 32, hole: PondRadius).Painted(at => Color.Lerp(SnowShade.Lighter(0.3f), Snow, at.Length() / 16))
        .Disc(PondRadius, Ice, 32, hole: 5.6f).Painted(at => Color.Lerp(Ice, DeepIce, (at.Length() - 5.6f) / 2.8f))
        .Disc(5.6f, Snow, 32, hole: 5.45f)
        .Disc(5.45f, Ice, 32).Painted(at => Color.Lerp(Ice.Lighter(0.35f), Ice, at.Length() / 5.45f))
        .Group(arm => arm
            .Box(0.14f, 0.014f, 1.4f, Snow).At(0, 0, 0.7f)
            .Box(0.11f, 0.014f, 0.5f, Snow).Turned(0, 50, 0).At(0.19f, 0, 0.96f).Mirrored()).Around(6, 30)
        .Group(crack => crack
            .Box(0.06f, 0.01f, 1.3f, Ice.Lighter(0.6f)).Turned(0, 24, 0).At(0, 0, 7.7f)
            .Box(0.05f, 0.01f, 0.9f, Ice.Lighter(0.6f)).Turned(0, -32, 0).At(-0.03f, 0, 6.73f)).Around(11, 8)
        .Add(StageMarks.Rings(0x3F86FF, 0xB46BFF))
        .Build();

    static Mesh Drifts { get; } = new MeshBuilder("frost drifts")
        .Dome(1, 0.55f, SnowShade, 8).Scaled(1.9f, 1, 1.05f).At(0, 0, PondRadius + 0.7f).FadeTo(Snow).Around(15)
        .Dome(1, 0.85f, SnowShade, 8).Scaled(1.5f, 1, 1.2f).At(0, 0, PondRadius + 1.5f).FadeTo(Snow).Around(15, 12)
        .Build();

    /// <summary>
    /// Each snow cap starts 0.57 up its cone, where the green has narrowed to about 0.64 of its
    /// radius. At 0.72 the cap is wider and covers it, and its tip ends 0.05 higher.
    /// </summary>
    static Mesh SnowyFir { get; } = new MeshBuilder("frost fir")
        .Cylinder(0.25f, 0.8f, 0x8A5A44, 6)
        .Each(3, (fir, tier) => fir
            .Cone(1.45f - tier * 0.35f, 1.6f, Fir, 8).At(0, 0.6f + tier * 0.95f, 0).FadeTo(Fir.Lighter(0.3f))
            .Cone((1.45f - tier * 0.35f) * 0.72f, 1.08f, Snow, 8).At(0, 1.17f + tier * 0.95f, 0))
        .Build();

    /// <summary>
    /// Has to stay above Den, which adds this mesh while it is being built and would find null if
    /// the order were reversed. The first crystal stands upright and large; the other four lean 32
    /// degrees, a quarter turn apart.
    /// </summary>
    static Mesh Crystals { get; } = new MeshBuilder("frost crystals")
        .Each(5, (cluster, i) => cluster
            .Lathe(Outlines.Of(0.25f, -0.2f, 0.42f, 1.7f, 0, 2.4f), i % 2 == 0 ? DeepIce : 0x9C8CFF, 5)
            .FadeTo(0xE4FBFF).Faceted().Glowing(0.45f)
            .Scaled(i == 0 ? 1.15f : 0.5f + i * 0.07f).Turned(i == 0 ? 0 : 32, i * 90, 0))
        .Build();

    static Mesh Peak { get; } = new MeshBuilder("frost peak")
        .Lathe(Outlines.Of(8, 0, 5.4f, 4, 3.4f, 7, 1.6f, 10, 0, 12), Slate, 7).Lumpy(0.9f, 3)
        .PaintedFaces(at => at.Y > 6 ? Snow : Slate).Faceted()
        .Build();

    /// <summary>The den that the wild pet came out of.</summary>
    static Mesh Den { get; } = new MeshBuilder("frost den")
        .Dome(4.4f, 4.6f, DeepIce, 9).At(0, 0, 3.2f).Lumpy(0.35f, 5).FadeTo(Snow).Faceted()
        .Extrude(Outlines.Arch(3.7f, 3.3f), 2.4f, Ice, bevel: 0.25f).FadeTo(Snow)
        .Extrude(Outlines.Arch(2.6f, 2.65f), 0.2f, 0x58E6FF).At(0, 0, -1.15f).FadeTo(0x243C8F).Glowing()
        .Cone(0.15f, 0.7f, Snow, 5).Turned(180, 0, 0).At(0.3f, 2.7f, -1.3f).Mirrored()
        .Cone(0.13f, 0.5f, Snow, 5).Turned(180, 0, 0).At(0.85f, 2.4f, -1.3f).Mirrored()
        .Add(Crystals).Scaled(1.3f).At(3.2f, 0, -0.6f).Mirrored()
        .Build();

    static EffectTemplate Snowfall { get; } = new("Snowfall", new Emitter(ParticleArt.Snowflake)
    {
        Rate = 22,
        Life = 5,
        Area = new(16, 5, 22),
        Lift = (-1.3f, -0.7f),
        Size = (0.12f, 0.24f),
        Spin = (-60, 60),
    });

    public static BattleThemeModel Build(Node parent)
    {
        var arena = parent.Child("Frost arena");
        arena.Add(new StageLighting(zenith: 0x5C9CF5, horizon: 0xE3F1FF));
        arena.AddModel(Pond, Material.Ground);
        arena.AddModel(Drifts);
        Snowfall.Playing(arena, Vector3.Up * 5.5f);
        arena.AddModel(Den, at: new(-1.5f, 0, 12.2f));
        // Eleven clusters at 30 degree steps run from 26 to 326. A twelfth would fall at 356,
        // where the den stands. The radii of 9.3 and 9.9 keep them just off the ice.
        for (int i = 0; i < 11; i++)
            StageMarks.Scatter(arena, Crystals, degrees: 26 + i * 30, radius: 9.3f + i % 2 * 0.6f, scale: 0.6f + i * 2 % 3 * 0.18f);

        // The firs keep their distance behind the player, where the cameras stand.
        for (int i = 0; i < 64; i++)
        {
            // Steps of 137.5 degrees spread the firs evenly without visible rows. The nearest
            // distance is 25 behind the player, 19 behind the den and 12 at the sides. Fir 1
            // stands at 137.5 degrees and 25 + 3 = 28; fir 2 at 275 degrees and 12 + 6 = 18. The
            // furthest is 32, still on the snow, which ends at 34.
            float degrees = i * 137.5f % 360, nearest = degrees is > 115 and < 235 ? 25 : degrees is > 330 or < 18 ? 19 : 12;
            StageMarks.Scatter(arena, SnowyFir, degrees, radius: nearest + i * 3 % 8, scale: 0.9f + i % 4 * 0.17f);
        }

        // The peaks stand at 35 and 41 by turns, and their broad feet reach inwards over the rim
        // of the snow at 34.
        for (int i = 0; i < 16; i++)
            StageMarks.Scatter(arena, Peak, degrees: i * 22.5f, radius: 35 + i % 2 * 6, scale: 0.9f + i * 3 % 4 * 0.16f, height: -1.3f);
        return arena.Add(new BattleThemeModel { Theme = BattleTheme.Ice });
    }
}
