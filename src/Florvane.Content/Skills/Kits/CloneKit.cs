/*
 * Adds a CloneSkill with its spread, its timings and the mirror effect, which is passed as a
 * template and not played here.
 */
using static Florvane.Content.Emitters;

namespace Florvane.Content;

/// <summary>Reflections that step out of a shattering mirror.</summary>
static class CloneKit
{
    /// <summary>
    /// The pillar and the wave live 0.6 seconds, so they outlast the AppearDuration of 0.35 that
    /// Add sets.
    /// </summary>
    static readonly EffectTemplate Mirror = new(
        "Mirror",
        Pillar(0xE6B3FF, 1.7f, 3.4f) with { Life = 0.6f },
        Wave(0xD45CFF, 2.6f, Facing.Ground) with { Life = 0.6f },
        Smoke(5, 0.7f, 0xF3DCFF, 0xD9A3FF) with { Offset = Vector3.Up * 0.4f, Life = (0.3f, 0.5f) },
        Bits(ParticleArt.Shard, 10, 5, 0.42f, 0x8FE3FF, 0xFF9CEB, Color.White) with { Offset = Vector3.Up * 0.9f, Flutter = 2 });

    public static Ability Add(Node node) => node.Add(new CloneSkill
    {
        cloneRadius = 2.6f,
        coneAngle = 160,
        AppearDuration = 0.35f,
        movingDuration = 0.6f,
        waitAttackDuration = 0.6f,
        appearFx = Mirror,
    });
}
