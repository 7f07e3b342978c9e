/*
 * Arms an IceSkill with a falling Hail bullet and an Eruption template that raises crystals from
 * the ground. One Crystal mesh is the building block of both the hailstone's spikes and
 * CrystalRing. The ring serves twice: Erupting raises it here, and FrozenLook sets it around a
 * frozen pet, so a change to it shows in both places. Freezing is cued by the pet's Special clip,
 * apart from the skill.
 */
using static Florvane.Content.Emitters;

namespace Florvane.Content;

/// <summary>A spiked hailstone that bursts into a crown of crystals.</summary>
static class IceKit
{
    static readonly Color Deep = 0x3FA5F5, Frost = 0xE8FBFF;

    /// <summary>
    /// Stands on its base at the origin and is 1 tall, so a turn leans it from its foot. It has to
    /// be declared above the meshes that add it, as static initializers run in order.
    /// </summary>
    static readonly Mesh Crystal = new MeshBuilder("crystal")
        .Lathe(Outlines.Of(0.13f, 0, 0.22f, 0.7f, 0, 1), Deep, 5).FadeTo(Frost).Faceted().Glowing(0.7f).Build();

    /// <summary>
    /// Three rounds of four make twelve spikes, tilted by 35, 90 and 145 degrees: an upper, a
    /// middle and a lower belt. Each round is also turned 45 further, so that the belts don't line
    /// up.
    /// </summary>
    static readonly Mesh Hailstone = new MeshBuilder("hailstone")
        .Ball(0.5f, Deep, 6).FadeTo(Frost).Faceted().Glowing(0.4f)
        .Each(3, (stone, i) => stone.Add(Crystal).Scaled(0.9f).Turned(35 + i * 55, i * 45, 0).Around(4))
        .Build();

    static readonly EffectTemplate Freezing = new("Freezing", Stagecraft.Gathering(0x7FE3FF, ParticleArt.Snowflake));

    static readonly EffectTemplate Flurry = new(
        "Flurry",
        Halo(0x9FE8FF, 2.6f),
        Wake(ParticleArt.Snowflake, 40, 0.55f, Color.White, 0x9FE8FF) with { Radius = (0.2f, 0.7f), Life = (0.5f, 0.8f), Gravity = 1 });

    static readonly EffectTemplate Snowfall = new(
        "Snowfall",
        Wave(Frost, 6, Facing.Ground) with { Life = 0.6f },
        Smoke(12, 1, Color.White, 0xD6F6FF) with { Shape = EmitterShape.Circle, Radius = 1, Offset = Vector3.Up * 0.3f },
        Bits(ParticleArt.Snowflake, 22, 7, 0.5f, Color.White, 0x9FE8FF) with { Offset = Vector3.Up, Gravity = 3, Life = (1, 1.6f) });

    /// <summary>
    /// The recipe runs for each eruption that is made, so the snow and the crystals start afresh on
    /// a node of their own.
    /// </summary>
    static readonly Template Eruption = new("Ice eruption", node =>
    {
        Snowfall.Playing(node).Sounding("skill_ice");
        node.Add(new Erupting());
    });

    static readonly Template<SkillBullet> Hail = Stagecraft.Bullet("Hailstone", ElementFx.Of(SkillType.Frost).Impact, falls: true, node =>
    {
        node.AddModel(Hailstone, Material.Figure, shadow: true);
        Flurry.Playing(node);
    });

    /// <summary>Crystals that lean out around a pet.</summary>
    public static Mesh CrystalRing { get; } = new MeshBuilder("crystal ring")
        .Disc(1.25f, Frost, 10).At(0, 0.03f, 0).Unoutlined()
        .Add(Crystal).Scaled(1.15f).Turned(16, 0, 0).At(0, 0, 0.8f).Around(5)
        .Add(Crystal).Scaled(0.7f).Turned(34, 0, 10).At(0, 0, 0.9f).Around(5, 36)
        .Build();

    public static Ability Add(Node node, Caster pet)
    {
        Freezing.Idle(node).CuedBy(pet, pet.Figure.Special);
        return node.Add(new IceSkill { iceFx = Eruption, iceBulletPrefab = Hail });
    }

    /// <summary>Drops from the victim's middle to the ground, and raises the crystals there.</summary>
    sealed class Erupting : Component
    {
        /// <summary>
        /// Flattens the position before the ring is added, or the crystals would grow in mid-air.
        /// The scale stretches the ring upwards: a front crystal of 1.15, leaning 16 degrees, ends
        /// up nearly 1.9 high.
        /// </summary>
        protected override void OnCreate()
        {
            Node.Position = Node.Position.Flat;
            Node.LocalScale = new(1.2f, 1.7f, 1.2f);
            Node.AddModel(CrystalRing, Material.Figure).Node.Appear(seconds: 1.1f);
        }
    }
}
