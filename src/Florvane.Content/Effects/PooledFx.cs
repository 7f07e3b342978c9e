/*
 * Lists the effects that are found by their names, built from the same Emitters presets as the
 * effects that scenes place. The pickups go through Pickup, which adds a flash and a ring in the
 * item's colour to the bits that the caller supplies. Its with expression is applied last, so a
 * Life set on those bits in the list is overwritten, and they end within 0.48 s, before the pool
 * takes the effect back.
 */
using static Florvane.Content.Emitters;

namespace Florvane.Content;

/// <summary>The effects that the rules spawn by name.</summary>
public static class PooledFx
{
    /// <summary>
    /// The names are keys and are spelled unevenly, some with FX_ and others with Fx_, so keep each
    /// exactly as it stands. Negative gravity makes the mushroom's dots rise, and in Fx_PetDead a
    /// count of 0 with Burst = 6 releases the stars all at once.
    /// </summary>
    public static IReadOnlyList<EffectTemplate> All { get; } =
    [
        Pickup("FX_ImpactCoin", 0xFFD23F, Bits(ParticleArt.Sparkle, 5, 5, 0.45f, Gold) with { Gravity = 0, Drag = 4 }),
        Pickup("FX_ImpactCandy", 0xFF7AB8, Bits(ParticleArt.Paper, 12, 6, 0.3f, 0xFF5FA8, 0xFFFFFF, 0x63D7FF) with { Flutter = 3 }),
        Pickup("FX_ImpactMushroom", 0xFF6B57, Bits(ParticleArt.Dot, 12, 4, 0.3f, 0xFF4B47, 0xFFF3DE) with { Gravity = -5, Swirl = 400 }),
        Pickup("FX_ImpactEgg", 0x7FDBFF, Bits(ParticleArt.Shard, 9, 5.5f, 0.48f, 0xFFFBEA, 0x6CCBFF) with { Gravity = 18, Lift = 4 }),
        Pickup("FX_ItemCollect", 0xFFFFFF, Bits(ParticleArt.Star, 8, 4.5f, 0.32f, Rainbow)),
        new("Fx_RunBulletImpact", Bang(0xFFB52E, 1.6f), Bang(Color.White, 0.8f), Sparks(8, 9, 0xFF8A2B, 0xFFF3A6)),
        new("Fx_BulletImpact", Wave(0x8FE3FF, 2.4f), Bang(Color.White, 1.3f), Sparks(10, 10, 0x58C4FF, 0xFFFFFF)),
        new(
            "FX_FighterHit",
            Wave(Color.White, 3.6f), Bang(0xFF8A2B, 2.6f), Bang(0xFFF6C2, 1.6f), Sparks(12, 14, 0xFFD23F, 0xFFFFFF),
            Bits(ParticleArt.Star, 5, 6, 0.45f, 0xFFD83D)),
        new(
            "Fx_PetDead",
            Wave(0xD9CCFF, 5, Facing.Ground), Smoke(16, 1.4f, 0xFFFFFF, 0xDDD3F5, 0xBDB0E0) with { Offset = Vector3.Up * 0.8f },
            Motes(ParticleArt.Star, 0, 0.9f, 0.42f, 0xFFD83D) with { Burst = 6, Offset = Vector3.Up * 1.4f, Lift = 0.9f, Swirl = 420 }),
        new(
            "FX_PetAppear",
            Pillar(0xB8FFF0, 2.8f, 5), Wave(0x3FE0C5, 5, Facing.Ground), Flash(Color.White, 4) with { Offset = Vector3.Up * 0.7f },
            Bits(ParticleArt.Petal, 18, 6, 0.42f, 0xFFD85A, 0xFF9CC6, 0xFFFFFF) with
            {
                Shape = EmitterShape.Dome,
                Gravity = 3,
                Swirl = 240,
            },
            Sparks(12, 13, 0x5FF0D5, 0xFFFFFF) with { Shape = EmitterShape.Dome }),
    ];

    // A pickup's effect goes back to the pool after half a second.
    static EffectTemplate Pickup(string name, Color color, Emitter bits) =>
        new(name, Flash(color.Lighter(0.5f), 1.4f), Wave(color, 1.7f) with { Life = 0.3f }, bits with { Life = (0.35f, 0.48f) });
}
