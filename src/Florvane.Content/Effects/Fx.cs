/*
 * Builds each effect as an EffectTemplate of layered emitters, which start together unless one has
 * a Delay. The layers come from the presets in Emitters, and a with expression changes a copy, so
 * tuning one effect leaves the preset and the other effects alone. The templates are made once,
 * when the class is initialised, and every read of a property returns the same instance.
 */
using static Florvane.Content.Emitters;

namespace Florvane.Content;

/// <summary>The effects that scenes place for themselves. Those that rise from the ground have their origin there.</summary>
public static class Fx
{
    public static EffectTemplate Hit { get; } = new(
        "Hit",
        Bang(0xFF4D4D, 2), Bang(Color.White, 1.1f), Sparks(10, 10, 0xFF7043, 0xFFFFFF),
        Bits(ParticleArt.Star, 6, 5, 0.42f, 0xFFD83D));

    /// <summary>
    /// Every layer sets Follows, because the character may be moving while it changes; a new layer
    /// needs it too or it would be left behind. The smoke starts in a tall, narrow box centred 0.9
    /// above the origin.
    /// </summary>
    public static EffectTemplate SkinChange { get; } = new(
        "Skin change",
        Wave(0xFF8AE0, 4.5f, Facing.Ground) with { Follows = true },
        Smoke(12, 0.9f, 0xFFFFFF, 0xFFE3F8) with { Area = new(0.3f, 1.4f, 0.3f), Offset = Vector3.Up * 0.9f, Follows = true },
        Motes(ParticleArt.Star, 60, 1.1f, 0.36f, Rainbow) with { Duration = 0.5f, Lift = (2, 3.5f), Swirl = 420, Follows = true });

    public static EffectTemplate JumpTrail { get; } = new(
        "Jump trail",
        Wake(ParticleArt.Puff, 40, 0.5f, 0xFFFFFF, 0xDDF6FF) with { Life = (0.35f, 0.55f) },
        Wake(ParticleArt.Sparkle, 24, 0.34f, 0x5FD8FF, 0xFFE45C) with { Speed = (1, 2) });

    public static EffectTemplate Dust { get; } = new(
        "Dust", Smoke(7, 0.5f, 0xFFF6E0, 0xF5E3C0) with
        {
            Shape = EmitterShape.Circle,
            Offset = Vector3.Up * 0.18f,
            Life = (0.35f, 0.55f),
        });

    /// <summary>
    /// Paper leaves in a cone, is slowed by strong drag and then sinks under weak gravity. The
    /// steady envelope keeps each piece at full size until its life ends.
    /// </summary>
    public static EffectTemplate Confetti { get; } = new(
        "Confetti",
        Bits(ParticleArt.Paper, 70, 14, 0.26f, Rainbow) with
        {
            Shape = EmitterShape.Cone,
            Angle = 32,
            Lift = 0,
            Gravity = 5,
            Drag = 2.4f,
            Life = (1.8f, 2.8f),
            Flutter = 1.6f,
            SizeOverLife = Envelope.Steady,
        },
        Sparks(12, 16, Gold) with { Shape = EmitterShape.Cone });

    public static EffectTemplate Sparkle { get; } = new("Sparkle", Twinkles(7, 1, 0.45f, Gold));

    public static EffectTemplate LevelUp { get; } = new(
        "Level up",
        Pillar(0xFFE872, 2.6f, 5), Wave(0xFFC928, 4.5f, Facing.Ground), Wave(Color.White, 3.4f, Facing.Ground) with { Delay = 0.15f },
        Motes(ParticleArt.Streak, 45, 1.1f, 0.2f, Gold) with { Duration = 0.4f, Life = 0.55f, Lift = (4, 7), Stretch = 4 },
        Motes(ParticleArt.Star, 30, 1.2f, 0.38f, Gold) with { Duration = 0.5f, Lift = (2, 3), Swirl = 260 });

    /// <summary>
    /// Timed as a build-up and a release: rings come at 5 a second for 0.6 s, about three in all,
    /// while motes swirl up for 0.9 s. The stars wait 0.45 s and so burst out halfway through the
    /// motes.
    /// </summary>
    public static EffectTemplate FormUp { get; } = new(
        "Form up",
        Rays(0xFFF2A8, 9, 1.4f) with { Offset = Vector3.Up }, Pillar(0xB9F3FF, 3.6f, 8), Flash(Color.White, 6) with { Offset = Vector3.Up },
        Wave(0x58D5FF, 7, Facing.Ground) with { Rate = 5, Duration = 0.6f, Life = 0.6f },
        Motes(ParticleArt.Sparkle, 60, 1.6f, 0.5f, Rainbow) with { Duration = 0.9f, Lift = (2, 4.5f), Swirl = 380 },
        Bits(ParticleArt.Star, 24, 10, 0.5f, Rainbow) with { Delay = 0.45f, Offset = Vector3.Up, Life = (0.9f, 1.3f) });

    /// <summary>
    /// Burst = 0 removes the ring that would come at once and leaves a steady rate. At 0.7 a second
    /// a ring starts about every 1.4 s and lives for 2 s, so the next one appears before the last
    /// has gone.
    /// </summary>
    public static EffectTemplate PetAura { get; } = new(
        "Pet aura",
        Wave(0xFFF3A6, 3.2f, Facing.Ground) with { Burst = 0, Rate = 0.7f, Life = 2 },
        Motes(ParticleArt.Sparkle, 6, 1.3f, 0.28f, Gold) with { Lift = (0.5f, 1), Life = (1.4f, 2), Swirl = 40 });

    /// <summary>
    /// The pillar's colour is built from floats because it needs an opacity, here 0.7, which the
    /// six-digit hex colours have no place for.
    /// </summary>
    public static EffectTemplate Heal { get; } = new(
        "Heal",
        Pillar(new Color(0.6f, 1, 0.65f, 0.7f), 2.6f, 4), Wave(0x5CF07C, 3.8f, Facing.Ground) with
        {
            Rate = 4,
            Duration = 0.5f,
            Life = 0.6f,
        },
        Motes(ParticleArt.Plus, 22, 1.1f, 0.42f, 0x45E06A, 0xB4FFB0) with { Duration = 0.8f, Lift = (1.6f, 2.8f) });

    public static EffectTemplate Poison { get; } = new(
        "Poison",
        Motes(ParticleArt.Puff, 6, 0.8f, 0.9f, new Color(0.62f, 0.3f, 0.85f, 0.55f)) with
        {
            Lift = (0.2f, 0.6f),
            Spin = (-40, 40),
            Swirl = 50,
        },
        Motes(ParticleArt.Bubble, 9, 0.8f, 0.34f, 0xA8F03C, 0xD27BFF));

    /// <summary>
    /// The sparks fly inwards, since their speed is negative. One that starts 1.4 out covers 3.6 ×
    /// 0.35 = 1.26 in its life and vanishes just short of the middle. Radius, Speed and Life must
    /// therefore change together, and Drag stays 0 because any drag would shorten the path.
    /// </summary>
    public static EffectTemplate BallGlow { get; } = new(
        "Ball glow",
        Halo(0x7DF5E0, 1.6f),
        Sparks(0, 0, 0x5FF0D5, 0xFFF3A6) with
        {
            Rate = 40,
            Radius = 1.4f,
            Speed = -3.6f,
            Drag = 0,
            Life = 0.35f,
            Size = 0.1f,
            Follows = true,
        },
        Twinkles(8, 0.5f, 0.3f, Color.White));

    public static EffectTemplate EggOpen { get; } = new(
        "Egg open",
        Rays(0xFFEE9A, 6, 1.6f) with { Nearer = 0 }, Flash(Color.White, 4), Wave(0xFFE45C, 5), Sparks(16, 13, Gold),
        Bits(ParticleArt.Star, 20, 8, 0.3f, Rainbow) with { Life = (0.9f, 1.4f), Gravity = 5, Nearer = 0 });

    public static EffectTemplate CoinBurst { get; } = new(
        "Coin burst", Bits(ParticleArt.Dot, 10, 5, 0.3f, 0xFFC21F, 0xFFD84A) with { Flutter = 3 },
        Bits(ParticleArt.Sparkle, 6, 4, 0.4f, Gold));

    /// <summary>
    /// The fiery smoke is gone within 0.55 s. The grey smoke starts 0.08 s late and lasts at least
    /// 0.7 s, so it is what remains after the fire.
    /// </summary>
    public static EffectTemplate Explosion { get; } = new(
        "Explosion",
        Wave(0xFFD9A0, 6), Smoke(9, 1.5f, 0x74647E, 0x9A8CA3) with { Delay = 0.08f, Life = (0.7f, 1) },
        Smoke(10, 1.3f, 0xFF6A2B, 0xFFA22E, 0xFFD84A) with { Life = (0.35f, 0.55f) }, Bang(0xFFE872, 3.2f), Bang(Color.White, 1.9f),
        Sparks(14, 17, 0xFFB52E, 0xFFF3A6));

    public static EffectTemplate Poof { get; } = new(
        "Poof", Smoke(12, 1, 0xFFFFFF, 0xEDE6FF) with { Offset = Vector3.Up * 0.6f }, Bits(ParticleArt.Sparkle, 8, 6, 0.45f, Gold));

    public static EffectTemplate Cry { get; } = new("Cry", Tears(-1), Tears(1));

    public static EffectTemplate Hearts { get; } = new(
        "Hearts", Motes(ParticleArt.Heart, 8, 0.5f, 0.5f, 0xFF4F86, 0xFF93B8) with { Duration = 0.9f, Roll = (-20, 20) });

    public static EffectTemplate Happy { get; } = new(
        "Happy",
        Bits(ParticleArt.Star, 8, 3, 0.5f, Gold) with { Shape = EmitterShape.Dome, Gravity = 2 },
        Twinkles(12, 0.8f, 0.4f, Gold) with { Duration = 0.8f });

    /// <summary>
    /// One eye's stream, where side is -1 or 1 and mirrors the direction: outwards, about 27° above
    /// level. The preset's count is 0, so the drops come from the rate alone, 12 × 1.2 or about 14
    /// a side. The drop is drawn with its tip at the top; Roll = 180 turns it over relative to its
    /// motion, and Spin = 0 keeps it so.
    /// </summary>
    static Emitter Tears(float side) => Bits(ParticleArt.Drop, 0, 2.6f, 0.32f, 0x58C4FF, 0xB5E8FF) with
    {
        Rate = 12,
        Duration = 1.2f,
        Shape = EmitterShape.Cone,
        Direction = new(side, 0.5f, 0),
        Angle = 12,
        Facing = Facing.Motion,
        Roll = 180,
        Spin = 0,
    };
}
