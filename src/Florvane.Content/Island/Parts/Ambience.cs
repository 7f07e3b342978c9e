/*
 * Holds four particle effects as templates, each built once and shared. Rate times Life gives
 * roughly how many particles show at a time, so a change to either one alters how dense the effect
 * looks.
 */
using static Florvane.Content.IslandColors;

namespace Florvane.Content;

/// <summary>The small movements that keep the island alive.</summary>
public static class Ambience
{
    /// <summary>
    /// A drop thrown straight up at 3 is back at its start after about 0.67, and ends its life some
    /// 1.2 below it.
    /// </summary>
    public static EffectTemplate Spray { get; } = new("Spray", new Emitter(ParticleArt.Dot)
    {
        Rate = 30,
        Life = 0.95f,
        Shape = EmitterShape.Cone,
        Angle = 22,
        Speed = (2.8f, 3.2f),
        Gravity = 9,
        Size = (0.1f, 0.2f),
        Colors = [Color.White, Pane],
    });

    /// <summary>
    /// About four puffs show at once: 1.6 × 2.4 = 3.84.
    /// </summary>
    public static EffectTemplate Smoke { get; } = new("Smoke", new Emitter(ParticleArt.Puff)
    {
        Rate = 1.6f,
        Life = 2.4f,
        Shape = EmitterShape.Cone,
        Direction = new(0.3f, 1, 0),
        Angle = 10,
        Speed = 0.8f,
        Size = (0.55f, 0.8f),
        SizeOverLife = Envelope.Pop,
        Spin = (-30, 30),
    });

    public static EffectTemplate Flames { get; } = new("Flames", new Emitter(ParticleArt.Flame)
    {
        Rate = 9,
        Life = 0.6f,
        Area = new(0.3f, 0, 0.3f),
        Lift = (0.7f, 1.2f),
        Size = (0.5f, 0.8f),
        SizeOverLife = Envelope.Pop,
        Colors = [Palette.Orange, Palette.Gold],
    });

    /// <summary>
    /// Sparse on purpose of the numbers: 0.7 × 5 to 7 keeps about four in the air.
    /// </summary>
    public static EffectTemplate Butterflies { get; } = new("Butterflies", new Emitter(ParticleArt.Heart)
    {
        Rate = 0.7f,
        Life = (5, 7),
        Area = new(7, 0.6f, 7),
        Lift = (0.05f, 0.2f),
        Swirl = 22,
        Flutter = 3,
        Size = 0.34f,
        SizeOverLife = Envelope.Pop,
        Colors = [Lamp, Color.White, Pane],
    });
}
