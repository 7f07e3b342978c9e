/*
 * Gives a SunSkill its Drain effect and cues a Sunrise by the pet's Special clip. Sunrise carries
 * the sun itself as a prop, with rays at the same height and for the same time. Drain is laid out
 * in the caster's own space: it starts with a pillar and a wave at the opponent, sends two streams
 * back, and ends with a wave and sparkles at the caster when the streams arrive.
 */
using static Florvane.Content.Emitters;

namespace Florvane.Content;

/// <summary>A small sun rises over the pet, and draws the target's life across in a golden stream.</summary>
static class SunKit
{
    /// <summary>
    /// StreamSeconds is the flight time of the streams and also the delay of what greets them, so
    /// the arrival stays in step when it changes.
    /// </summary>
    const float SunHeight = 4.6f, ShineSeconds = 3.7f, StreamSeconds = 0.7f;

    static readonly Color Noon = 0xFFD23F, Dusk = 0xFF8A2B;

    static readonly Mesh Sun = new MeshBuilder("sun")
        .Ball(0.62f, Noon, 14).FadeTo(0xFFFBD6).Glowing()
        .Extrude(Outlines.Star(1.15f, 0.72f, 12), 0.12f, Dusk).Glowing()
        .Build();

    /// <summary>
    /// The size keys let the rays grow at the start, hold and shrink at the end, and the steady
    /// opacity leaves the fading to size alone.
    /// </summary>
    static readonly EffectTemplate Sunrise = new(
        "Sunrise",
        [
            .. Stagecraft.Gathering(Noon, ParticleArt.Sparkle, 1.2f),
            Rays(0xFFE872, 5.5f, ShineSeconds) with
            {
                Offset = Vector3.Up * SunHeight,
                SizeOverLife = new(0, 1, 1, 1, 1, 1, 1, 0),
                Opacity = Envelope.Steady,
            },
        ]);

    static readonly EffectTemplate Drain = new(
        "Drain",
        Pillar(Noon, 2.6f, 6) with { Offset = Stagecraft.Opponent, Life = 1 },
        Wave(Dusk, 4.5f, Facing.Ground) with { Offset = Stagecraft.Opponent + Vector3.Up * 0.08f },
        Stream(ParticleArt.Streak, 60, Gold) with { Facing = Facing.Motion, Size = (0.18f, 0.3f), Stretch = 3.5f },
        Stream(ParticleArt.Plus, 16, 0x45E06A, 0xB4FFB0),
        Wave(Noon, 4, Facing.Ground) with { Delay = StreamSeconds, Rate = 5, Duration = 0.5f },
        Motes(ParticleArt.Sparkle, 36, 1.2f, 0.5f, Gold) with { Delay = StreamSeconds, Duration = 0.6f, Lift = (2, 3.5f) });

    public static Ability Add(Node node, Caster pet)
    {
        Sunrise.Idle(node).CuedBy(pet, pet.Figure.Special).WithProp(Sun, Vector3.Up * SunHeight, ShineSeconds).Add(new LookAtCamera3D());
        return node.Add(new SunSkill { shootRate = 0.15f, healDuration = 0.6f, healFx = Drain.Idle(node).Sounding("skill_heal") });
    }

    /// <summary>
    /// Speed is the gap over the flight time, 6 / 0.7 or about 8.6, so a particle lives just long
    /// enough to cross. Lift and gravity bend the path into an arc: it climbs almost 1 unit and
    /// comes down to about 0.3 above its starting height.
    /// </summary>
    static Emitter Stream(Texture picture, float rate, params Color[] colors) => new(picture)
    {
        Rate = rate,
        Duration = 0.7f,
        Life = StreamSeconds,
        Shape = EmitterShape.Cone,
        Direction = Vector3.Back,
        Angle = 4,
        Offset = Stagecraft.Opponent + Vector3.Up,
        Area = new(0.9f),
        Speed = FighterRig.Gap / StreamSeconds,
        Lift = 5,
        Gravity = 13,
        Size = (0.35f, 0.5f),
        Colors = colors,
    };
}
