/*
 * Sets up a SnakeSkill with one head node per mouth of the pet and a Ray template for its beams. A
 * ray is a beam along its node's forward axis, with a glow at the fang, froth along it and a
 * splatter at its end. Brewing is cued by the pet's Channel clip, the same clip that the skill
 * gets.
 */
using static Florvane.Content.Emitters;

namespace Florvane.Content;

/// <summary>Rays of bubbling venom, one from each head.</summary>
static class VenomKit
{
    /// <summary>
    /// The beam stops 0.9 short of the opponent's centre, at 6 - 0.9 = 5.1.
    /// </summary>
    const float Seconds = 5, Reach = FighterRig.Gap - 0.9f;

    static readonly Color Venom = 0x9BE52E, Bane = 0xA64DF0;

    static readonly EffectTemplate Froth = new(
        "Froth", Wake(ParticleArt.Bubble, 22, 0.4f, Venom, Bane) with { Area = new(0.3f, 0.3f, Reach), Life = (0.4f, 0.7f), Gravity = -2 });

    static readonly EffectTemplate Splatter = new(
        "Splatter",
        Halo(Venom, 2),
        Bits(ParticleArt.Drop, 0, 5, 0.36f, Venom, Bane) with { Rate = 20, Facing = Facing.Motion, Roll = 180, Spin = 0, Gravity = 14 },
        Wave(Bane, 2) with { Rate = 3 });

    static readonly EffectTemplate Fang = new("Fang", Halo(Venom, 1.1f), Wave(Venom, 1) with { Rate = 5 });

    /// <summary>
    /// Froth sits at the middle, 2.55 ahead, because its area is 5.1 long and spreads to both
    /// sides; Splatter goes to the far end.
    /// </summary>
    static readonly Template Ray = new("Venom ray", node =>
    {
        node.Add(new Beam { Length = Reach, Width = 0.6f, Color = Venom, CoreColor = Bane, Texture = ParticleArt.Band });
        Fang.Playing(node);
        Froth.Playing(node, Vector3.Forward * Reach / 2);
        Splatter.Playing(node, Vector3.Forward * Reach);
    });

    static readonly EffectTemplate Brewing = new("Brewing", Stagecraft.Gathering(Venom, ParticleArt.Bubble, Seconds));

    /// <summary>
    /// Seconds times both the skill and the brewing, so they end together. A pet without mouths
    /// would get an empty list of heads.
    /// </summary>
    public static Ability Add(Node node, Caster pet)
    {
        Brewing.Idle(node).CuedBy(pet, pet.Figure.Channel).Sounding("skill_venom");
        return node.Add(new SnakeSkill
        {
            duration = Seconds,
            heads = [.. pet.Mouths.Select(mouth => node.Child("Head", mouth))],
            beamStaticPrefab = Ray,
            skillClip = pet.Figure.Channel,
        });
    }
}
