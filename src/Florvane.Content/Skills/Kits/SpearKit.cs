/*
 * Hands a SpearSkill its flight numbers, a Spear template and the common water impact with a
 * splash sound of its own. Each spear is a trident model with a ribbon trail and dripping bubbles.
 */
using static Florvane.Content.Emitters;

namespace Florvane.Content;

/// <summary>Tridents of living water, over a flooded stage.</summary>
static class SpearKit
{
    /// <summary>How deep the fighters stand in the flood.</summary>
    const float FloodDepth = 0.25f;

    static readonly Color Water = 0x1F8BFF, Foam = 0xD6F6FF, Brass = 0xFFD23F;

    /// <summary>
    /// Modelled upright, with the tines towards +y, then turned 90 degrees as one group so that
    /// they point along +z, the forward axis. The final scale makes the 1.5 shaft about 2 long.
    /// </summary>
    static readonly Mesh Trident = new MeshBuilder("trident").Group(trident => trident
        .Cylinder(0.055f, 1.5f, Water, 6).At(0, -1.5f, 0).FadeTo(0x7FE3FF)
        .Ball(0.1f, Brass, 6).Row(2, 0, -1.5f, 0)
        .Lathe(Outlines.Of(0.05f, 0, 0.06f, 0.35f, 0.16f, 0.38f, 0, 0.85f), 0x58C4FF, 6).FadeTo(Color.White)
        .Tube([default, new(0.2f, 0.04f, 0), new(0.29f, 0.2f, 0), new(0.29f, 0.3f, 0)], 0.05f, Brass).Mirrored()
        .Cone(0.1f, 0.34f, 0x58C4FF, 6).At(0.29f, 0.28f, 0).FadeTo(Color.White).Mirrored())
        .Scaled(1.35f).Turned(90, 0, 0).Glowing(0.85f).Build();

    static readonly EffectTemplate Dripping = new(
        "Dripping",
        Halo(0x58C4FF, 1.3f),
        Wake(ParticleArt.Bubble, 16, 0.3f, Foam, 0x58C4FF) with { Area = new(0.2f, 0.2f, 1.6f), Gravity = 3, Life = (0.4f, 0.7f) });

    static readonly Template Spear = new("Spear", node =>
    {
        node.AddModel(Trident, Material.Figure, shadow: true);
        // The ribbon fades from foam to water with no alpha, so its tail dissolves instead of
        // ending in an edge.
        node.Add(new Trail { Width = 0.5f, Seconds = 0.25f, Texture = ParticleArt.Band, Colors = new(Foam, Water.WithAlpha(0)) });
        Dripping.Playing(node).Sounding("throwing");
    });

    /// <summary>
    /// The water height is counted from the sea's own level: with a level of -1, say, a depth of
    /// 0.25 would need a rise of 1.25.
    /// </summary>
    public static Ability Add(Node node) => node.Add(new SpearSkill
    {
        spearHeight = 3.6f,
        flySpearSpacing = 0.9f,
        waterHeight = FloodDepth - Sea.Level,
        spearFlyPrefab = Spear,
        impactFxPrefab = ElementFx.Of(SkillType.Water).Impact.Sounding("skill_splash"),
    });
}
