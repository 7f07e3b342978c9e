/*
 * Pairs each listed element with the look of its shot: a colour, a solid core, a tail for the
 * flight and an impact for the hit. Make turns a short recipe into the finished mesh and effect
 * templates, adding the parts that the elements have in common, and the recipes adjust strokes
 * from Emitters. The table is filled once, when the type is first used. Callers fetch an entry
 * through Of, then call AddProjectile for the flight, while Impact is there to be played on its
 * own.
 */
using static Florvane.Content.Emitters;

namespace Florvane.Content;

/// <summary>How an element's shot looks in flight, and how it bursts.</summary>
/// <param name="Core">The solid heart of the shot, about 0.7 across and heading along +z.</param>
public sealed record ElementFx(Color Color, Mesh Core, EffectTemplate Tail, EffectTemplate Impact)
{
    /// <summary>
    /// In each recipe the first emitter after the core is the tail, and those that follow form the
    /// burst. A with clause replaces only the values it names, after the stroke has worked out the
    /// rest: Earth's Bits at speed 7 keep their lift of 7 * 0.45 = 3.15 although their gravity is
    /// doubled to 18. Motes and Wake emit at a rate instead of in one burst, so inside an impact
    /// they are given a Duration; Storm's 40 a second for 0.3 seconds come to about 12.
    /// </summary>
    static readonly Dictionary<SkillType, ElementFx> ByElement = new()
    {
        [SkillType.Arcane] = Make(
            "Arcane", 0xD45CFF,
            core => core.Ball(0.22f, 0xFFD9FF).Torus(0.38f, 0.04f, 0xD45CFF).Turned(60, 0, 35).Mirrored(),
            Wake(ParticleArt.Star, 45, 0.36f, 0xD45CFF, 0xFF9CEB, 0x8FE3FF),
            Rays(0xE08AFF, 4, 0.5f) with { Texture = ParticleArt.Swirl, Spin = 500 },
            Bits(ParticleArt.Star, 14, 6, 0.42f, 0xD45CFF, 0xFF9CEB) with { Gravity = 0, Swirl = 400 }),
        [SkillType.Earth] = Make(
            "Earth", 0xC98B4B,
            core => core.Ball(0.38f, 0x96633A, 7).Lumpy(0.06f).FadeTo(0xD9A566).Faceted(),
            Wake(ParticleArt.Pebble, 35, 0.26f, 0x96633A, 0xD9A566) with { Gravity = 9 },
            Smoke(9, 1.1f, 0xE5C595, 0xCDA673),
            Bits(ParticleArt.Pebble, 14, 7, 0.46f, 0x8A5A35, 0xB9814A) with { Gravity = 18 }),
        [SkillType.Fire] = Make(
            "Fire", 0xFF6A2B,
            core => Comet(core, 0xFFE45C, 0xFF5A1F),
            Wake(ParticleArt.Flame, 70, 0.7f, 0xFF5A1F, 0xFF9A2E, 0xFFD23F) with { Gravity = -6, Roll = (-20, 20), Spin = 0 },
            Smoke(7, 1, 0x74647E, 0xFF6A2B),
            Bits(ParticleArt.Flame, 16, 5, 0.9f, 0xFF5A1F, 0xFF9A2E, 0xFFD23F) with { Gravity = -6, Drag = 5, Roll = (-20, 20), Spin = 0 }),
        [SkillType.Frost] = Make(
            "Frost", 0x7FE3FF,
            core => core.Lathe(Outlines.Of(0, -0.5f, 0.24f, -0.15f, 0, 0.6f), 0x58C4FF, 5).FadeTo(Color.White).Faceted().Turned(90, 0, 0),
            Wake(ParticleArt.Snowflake, 40, 0.42f, 0xFFFFFF, 0x9FE8FF) with { Gravity = 2 },
            Bang(0xD6F6FF, 3) with { Texture = ParticleArt.Snowflake, Life = 0.5f },
            Sparks(14, 11, 0x7FE3FF, 0xFFFFFF) with { Texture = ParticleArt.Shard, Size = (0.35f, 0.5f), Stretch = 1.8f, Life = 0.55f }),
        [SkillType.Life] = Make(
            "Life", 0xFF7FB0,
            core => core.Extrude(Outlines.Heart(0.38f), 0.26f, 0xFF5F9A, bevel: 0.07f).FadeTo(0xFFB3D1),
            Wake(ParticleArt.Petal, 40, 0.34f, 0xFF9CC6, 0xFFFFFF) with { Flutter = 2 },
            Bits(ParticleArt.Petal, 12, 6, 0.4f, 0xFFC2DC, 0xFFFFFF) with { Gravity = 2, Flutter = 2 },
            Bits(ParticleArt.Heart, 8, 4, 0.6f, 0xFF4F86, 0xFF93B8) with { Gravity = -3, Roll = (-20, 20), Spin = 0 }),
        [SkillType.Light] = Make(
            "Light", 0xFFE45C,
            core => core.Ball(0.26f, 0xFFFDE8).Extrude(Outlines.Star(0.52f, 0.26f, 8), 0.08f, 0xFFD23F).Turned(0, 45, 0).Mirrored(),
            Wake(ParticleArt.Sparkle, 50, 0.5f, Gold),
            Rays(0xFFE872, 5.5f, 0.6f),
            Bits(ParticleArt.Sparkle, 12, 7, 0.6f, Gold) with { Gravity = 0, Lift = 0 }),
        [SkillType.Lighting] = Make(
            "Lighting", 0xFFD91F,
            core => core.Ball(0.24f, 0xFFF9B8)
                .Each(2, (spikes, i) => spikes.Cone(0.1f, 0.52f, 0xFFD91F, 4).Turned(55 + i * 70, i * 45, 0).Around(4)),
            Wake(ParticleArt.Bolt, 55, 0.65f, 0xFFD91F, 0x8FE3FF) with { Life = (0.1f, 0.22f), Spin = 0 },
            Sparks(9, 11, 0xFFD91F, 0xFFF9B8) with { Texture = ParticleArt.Bolt, Size = (0.6f, 0.9f), Stretch = 1.7f },
            Wake(ParticleArt.Bolt, 45, 0.8f, 0x8FE3FF, 0xFFFFFF) with { Duration = 0.45f, Radius = (0.4f, 1.2f), Life = 0.1f, Spin = 0 }),
        [SkillType.Shadow] = Make(
            "Shadow", 0x6B3FC4,
            core => core.Ball(0.3f, 0x24143F).Torus(0.36f, 0.045f, 0xB57BFF).Turned(90, 0, 0),
            Wake(ParticleArt.Puff, 55, 0.6f, 0x33205C, 0x6B3FC4) with { Gravity = -2 },
            Smoke(11, 1.1f, 0x2B1A4F, 0x55309E),
            Sparks(8, 9, 0xB57BFF) with { Texture = ParticleArt.Crescent, Size = (0.7f, 1), Stretch = 1 }),
        [SkillType.Storm] = Make(
            "Storm", 0x8FD9D0,
            core => core.Each(4, (funnel, i) => funnel.Torus(0.36f - i * 0.08f, 0.06f, Color.Lerp(Color.White, 0x5FB8C9, i / 3f), 10, 4)
                .Turned(90, 0, 0).At(0, 0, 0.25f - i * 0.2f)),
            Wake(ParticleArt.Crescent, 40, 0.75f, 0xFFFFFF, 0x8FD9D0) with { Spin = 900, Speed = 0 },
            Rays(0xE4FFFB, 3.8f, 0.55f) with { Texture = ParticleArt.Swirl, Spin = -700 },
            Motes(ParticleArt.Crescent, 40, 0.9f, 0.9f, 0xFFFFFF, 0x7CCBD0) with
            {
                Duration = 0.3f,
                Life = 0.5f,
                Swirl = 900,
                Spin = 500,
                Lift = 3,
            }),
        [SkillType.Water] = Make(
            "Water", 0x35A7FF,
            core => Comet(core, 0xA8E6FF, 0x1F8BFF),
            Wake(ParticleArt.Bubble, 45, 0.4f, 0x58C4FF, 0xD6F6FF) with { Gravity = -2 },
            Bits(ParticleArt.Bubble, 8, 4, 0.55f, 0xD6F6FF) with { Gravity = -2 },
            Bits(ParticleArt.Drop, 20, 7, 0.46f, 0x35A7FF, 0x9FE0FF) with { Facing = Facing.Motion, Roll = 180, Spin = 0, Gravity = 16 }),
        [SkillType.Leaf] = Make(
            "Leaf", 0x5FD64A,
            core => core.Ball(0.16f, 0xF1FF9E).Ellipsoid(0.14f, 0.04f, 0.26f, 0x4CC93F, 8).At(0.06f, 0, 0.28f).Turned(0, 25, 35).Around(4),
            Wake(ParticleArt.Leaf, 40, 0.42f, 0x4CC93F, 0xA8EB4F) with { Flutter = 2 },
            Sparks(8, 11, 0xD8FF8A),
            Bits(ParticleArt.Leaf, 18, 7, 0.55f, 0x35B24A, 0x7FDE45, 0xC4F25C) with
            {
                Gravity = 2.5f,
                Drag = 4,
                Flutter = 1.5f,
                Swirl = 200,
            }),
    };

    /// <summary>
    /// Throws KeyNotFoundException for an element without an entry, so a new SkillType needs a
    /// recipe before it can be shot.
    /// </summary>
    public static ElementFx Of(SkillType element) => ByElement[element];

    /// <summary>Adds the shot's look under <paramref name="parent"/>.</summary>
    public Node AddProjectile(Node parent)
    {
        // The tail's own node becomes the root of the shot. The core and the trail hang on it, so
        // moving the returned node moves the whole look.
        var look = Tail.Playing(parent).Node;
        look.AddModel(Core, Material.Figure);
        // The ribbon ends in the same colour at zero alpha, so it fades out instead of being cut
        // off. At 10 metres a second, 0.22 seconds leave 2.2 metres of it.
        look.Add(new Trail
        {
            Width = 0.55f,
            Seconds = 0.22f,
            Texture = ParticleArt.Band,
            Colors = new(Color.Lighter(0.4f), Color.WithAlpha(0)),
        });
        return look;
    }

    /// <summary>
    /// Each tail gets a halo in the element's colour, and each impact opens with a flash and a ring
    /// in paler shades of it, so a recipe lists only what is special to its element. With no burst
    /// emitters the impact would still show those two. Glowing comes after the group and so applies
    /// to the core as a whole.
    /// </summary>
    static ElementFx Make(string name, Color color, Action<MeshBuilder> core, Emitter tail, params Emitter[] burst) => new(
        color,
        new MeshBuilder($"{name} shot").Group(core).Glowing(0.6f).Build(),
        new($"{name} tail", Halo(color, 1.5f), tail),
        new($"{name} impact", [Flash(color.Lighter(0.5f), 3.4f), Wave(color.Lighter(0.3f), 4), .. burst]));

    /// <summary>
    /// The outline starts at a point 0.7 behind the centre, then follows a circle of radius 0.32
    /// from -30 to 90 degrees in steps of 20. The last point, at 90, lies on the axis and closes
    /// the round head. The shape is turned about the y axis, so it is tipped by 90 degrees to point
    /// along +z, the way the shot flies.
    /// </summary>
    static void Comet(MeshBuilder core, Color head, Color tail) =>
        core.Lathe([new(0, -0.7f), .. Enumerable.Range(0, 7).Select(i => Outlines.Polar(i * 20 - 30, 0.32f))], tail, 14, smooth: true)
            .FadeTo(head).Turned(90, 0, 0);
}
