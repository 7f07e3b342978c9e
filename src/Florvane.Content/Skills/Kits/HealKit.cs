/*
 * Gives a HealSkill its timings, the pet's Cast clip and a Bloom effect that carries the blossom
 * as a prop. Budding is a separate effect, cued by the pet's Special clip and not known to the
 * skill. The petals stop coming after 1.2 seconds while the blossom stays for 2.2, so it outlasts
 * its storm.
 */
using static Florvane.Content.Emitters;

namespace Florvane.Content;

/// <summary>A great blossom opens under the pet, in a storm of petals.</summary>
static class HealKit
{
    static readonly Color Rose = 0xFF6FA8, Blush = 0xFFE3EF;

    /// <summary>
    /// Three rings from the ground up: leaves tilted 84 degrees lie almost flat, and petals at 68
    /// and 48 stand steeper. The inner petals are turned by 22, about half of the 45 degrees
    /// between eight, to fill the gaps of the ring below.
    /// </summary>
    static readonly Mesh Blossom = new MeshBuilder("healing blossom")
        .Group(petal => Petal(petal, 0x3FBF55, 0xB4F58A)).Scaled(1.45f).Turned(84, 0, 0).At(0, 0.05f, 0.3f).Around(6, 15)
        .Group(petal => Petal(petal, Rose, Blush)).Scaled(1.2f).Turned(68, 0, 0).At(0, 0.05f, 0.5f).Around(8)
        .Group(petal => Petal(petal, Rose, Color.White)).Scaled(0.7f).Turned(48, 0, 0).At(0, 0.05f, 0.5f).Around(8, 22)
        .Disc(0.7f, 0xFFE45C).At(0, 0.1f, 0).Glowing()
        .Build();

    static readonly EffectTemplate Budding = new("Budding", Stagecraft.Gathering(Rose, ParticleArt.Petal, 1.2f));

    static readonly EffectTemplate Bloom = new(
        "Bloom",
        Wave(Blush, 6, Facing.Ground) with { Rate = 3, Duration = 1, Life = 0.8f },
        Motes(ParticleArt.Petal, 50, 1.8f, 0.42f, Rose, Blush, Color.White) with
        {
            Duration = 1.2f,
            Lift = (2, 3.6f),
            Swirl = 240,
            Flutter = 1.5f,
        },
        Motes(ParticleArt.Heart, 9, 1.2f, 0.55f, 0xFF4F86) with { Duration = 1.2f, Lift = (2, 3) });

    public static Ability Add(Node node, Caster pet)
    {
        Budding.Idle(node).CuedBy(pet, pet.Figure.Special);
        var bloom = Bloom.Idle(node);
        // At 40 degrees a second the blossom makes about a quarter turn, 88 degrees, while it is
        // shown.
        bloom.WithProp(Blossom, default, seconds: 2.2f).Add(new Hover(degreesPerSecond: 40));
        return node.Add(new HealSkill { shootRate = 0.15f, addHpTime = 0.6f, healthFx = bloom, healClip = pet.Figure.Cast });
    }

    /// <summary>
    /// Turns a round bud and flattens it to a fifth in z, so a petal 0.8 wide is 0.16 thick.
    /// </summary>
    static void Petal(MeshBuilder builder, Color root, Color tip) => builder
        .Lathe(Outlines.Of(0, 0, 0.3f, 0.3f, 0.4f, 0.7f, 0.25f, 1.1f, 0, 1.4f), root, 6, smooth: true)
        .FadeTo(tip).Scaled(1, 1, 0.2f).Glowing(0.75f);
}
