/*
 * Builds the molehill and both bombs from code and hands them to a BombSkill, which gets the hill
 * as a live node and the bombs as templates. Both bombs come from the same two helpers: Bomb
 * shapes the mesh from two colours, and Thrown wraps it with a fuse, a scale and a blast. The
 * static fields are filled from top to bottom, so a colour, mesh or emitter has to stand above the
 * fields that use it.
 */
using static Florvane.Content.Emitters;

namespace Florvane.Content;

/// <summary>A molehill that spits black bombs, and one big red one.</summary>
static class BombKit
{
    static readonly Color Soil = 0x8A5A35, DrySoil = 0xD9A566;

    static readonly Mesh Molehill = new MeshBuilder("molehill")
        .Lathe(Outlines.Of(1.35f, 0, 1.05f, 0.32f, 0.8f, 0.52f, 0.62f, 0.42f, 0.55f, 0.1f), Soil, 12)
        .Lumpy(0.06f).FadeTo(DrySoil).Faceted().Glowing(0.4f)
        .Disc(0.62f, 0xFF8A2B, 12).At(0, 0.2f, 0).Glowing()
        .Ball(0.2f, DrySoil, 5).At(1.35f, 0.08f, 0.3f).Faceted().Around(5)
        .Build();

    static readonly Mesh SmallBomb = Bomb("bomb", 0x332B55, 0x7A70B0), MegaBomb = Bomb("mega bomb", 0xD92B3F, 0xFF8A6B);

    static readonly EffectTemplate Embers = new(
        "Embers",
        Motes(ParticleArt.Puff, 7, 0.4f, 0.7f, 0xE5C595, 0x9A8CA3) with { Offset = Vector3.Up * 0.5f },
        Bits(ParticleArt.Pebble, 0, 4, 0.22f, Soil, DrySoil) with { Rate = 14, Shape = EmitterShape.Cone, Offset = Vector3.Up * 0.4f });

    static readonly EffectTemplate Fuse = new(
        "Fuse",
        Wake(ParticleArt.Sparkle, 45, 0.5f, Gold),
        Wake(ParticleArt.Puff, 16, 0.3f, 0xFFFFFF, 0xCFC6DB) with { Life = (0.4f, 0.6f) });

    /// <summary>
    /// Shared by both blasts, and declared above them because their initializers read it.
    /// </summary>
    static readonly Emitter Clods = Bits(ParticleArt.Pebble, 12, 8, 0.36f, Soil, DrySoil) with { Gravity = 18 };

    static readonly EffectTemplate Blast = new("Blast", Bang(0xFFD84A, 2.4f), Smoke(7, 0.9f, 0xFF6A2B, 0xFFA22E, 0x9A8CA3), Clods);
    /// <summary>
    /// Takes over the emitters of the common explosion and sets rays before them and clods after,
    /// so a change to Fx.Explosion shows here too.
    /// </summary>
    static readonly EffectTemplate MegaBlast = new("Mega blast", [Rays(0xFFC14A, 7, 0.6f), .. Fx.Explosion.Emitters, Clods]);

    public static Ability Add(Node node)
    {
        // The embers play on the hill's own node, which the skill receives as auraFx, so it holds
        // mound and embers by one handle.
        var hill = node.Child("Molehill");
        hill.AddModel(Molehill, Material.Figure);
        Embers.Playing(hill);
        return node.Add(new BombSkill
        {
            shootRate = 0.3f,
            bombFlytoTargetDuration = new(1.3f, 1.55f),
            smallBombPrefab = Thrown(SmallBomb, Blast, scale: 1.2f),
            megaBombPrefab = Thrown(MegaBomb, MegaBlast, scale: 1.9f),
            auraFx = hill,
        });
    }

    /// <summary>
    /// Makes a falling bullet named after its mesh. The scale is set on the bullet's node, so small
    /// and mega bomb can share the same modelled size and differ by 1.2 against 1.9.
    /// </summary>
    static Template<SkillBullet> Thrown(Mesh mesh, EffectTemplate blast, float scale) =>
        Stagecraft.Bullet(mesh.Name, blast.Sounding("power_explosion"), falls: true, bomb =>
        {
            bomb.LocalScale = new(scale);
            bomb.AddModel(mesh, Material.Figure, shadow: true);
            Fuse.Playing(bomb, Vector3.Up * 0.3f);
        });

    /// <summary>
    /// The parts overlap on purpose: the neck starts at 0.3 inside the ball of radius 0.34 and ends
    /// at 0.42, and the fuse starts at 0.4 inside the neck. Move one alone and a gap opens.
    /// </summary>
    static Mesh Bomb(string name, Color shell, Color shine) => new MeshBuilder(name)
        .Ball(0.34f, shell, 12).FadeTo(shine).Glowing(0.7f)
        .Torus(0.33f, 0.035f, 0xFFD23F).Glowing()
        .Cylinder(0.11f, 0.12f, 0xFFD23F, 8).At(0, 0.3f, 0)
        .Tube([new(0, 0.4f, 0), new(0.03f, 0.52f, 0), new(0.12f, 0.58f, 0)], 0.03f, 0xFFF1D6)
        .Build();
}
