/*
 * Builds a RainSkill whose whole show, from first drop to lightning, is one Downpour effect on a
 * single clock. Its emitters are lined up by their delays, and the cloud is a prop of the same
 * effect, so starting the one starts all. The constants at the top tie the parts together: height
 * sets the cloud, the drops and the bolt, and StrokeAt sets both the lightning and the skill's
 * rainDuration.
 */
using static Florvane.Content.Emitters;

namespace Florvane.Content;

/// <summary>A thundercloud that pours on the target, and ends with a stroke of lightning.</summary>
static class RainKit
{
    /// <summary>
    /// The rain pours on past the stroke: it starts at 0.3 and lasts 3.2 seconds, while the
    /// lightning strikes at 2.
    /// </summary>
    const float CloudHeight = 4.6f, StrokeAt = 2, PourSeconds = 3.2f;

    static readonly Color Storm = 0x4A4F8F, Lining = 0xC4CDF5, Rain = 0x58C4FF;

    /// <summary>
    /// The outer puffs are turned by 36 degrees, half of the 72 between five, so that they sit in
    /// the gaps of the inner ring.
    /// </summary>
    static readonly Mesh Cloud = new MeshBuilder("thundercloud")
        .Ellipsoid(1, 0.8f, 1, Storm, 12).At(0, 0.35f, 0).FadeTo(Lining).Glowing(0.6f)
        .Ellipsoid(0.68f, 0.52f, 0.68f, Storm).At(1, 0, 0).FadeTo(Lining).Glowing(0.6f).Around(5)
        .Ellipsoid(0.42f, 0.33f, 0.42f, Storm, 8).At(1.45f, -0.12f, 0).FadeTo(Lining).Glowing(0.6f).Around(5, 36)
        .Build();

    /// <summary>
    /// Drops start at 4.1 and fall 10.5 a second for 0.36 seconds, about 3.8 units, so they vanish
    /// just above the ground. The first land near 0.66 seconds, which is why the splashes wait
    /// until 0.6.
    /// </summary>
    static readonly EffectTemplate Downpour = new(
        "Downpour",
        new(ParticleArt.Streak)
        {
            Rate = 130,
            Delay = 0.3f,
            Duration = PourSeconds,
            Life = 0.36f,
            Shape = EmitterShape.Circle,
            Radius = (0.1f, 1.5f),
            Offset = Vector3.Up * (CloudHeight - 0.5f),
            Lift = -10.5f,
            Size = (0.12f, 0.18f),
            Stretch = 4,
            Roll = 180,
            Colors = [Rain, 0xD6F6FF, 0x2F8FFF],
        },
        Wave(0xD6F6FF, 0.8f, Facing.Ground) with
        {
            Burst = 0,
            Rate = 30,
            Delay = 0.6f,
            Duration = PourSeconds,
            Shape = EmitterShape.Circle,
            Radius = (0.2f, 1.6f),
        },
        Flash(Rain.WithAlpha(0.8f), 4.6f) with
        {
            Delay = 0.5f,
            Life = 4,
            Facing = Facing.Ground,
            Offset = Vector3.Up * 0.05f,
            Opacity = Envelope.Swell,
        },
        Stroke(0xFFD91F, 2.2f),
        Stroke(Color.White, 1.2f),
        Flash(0xFFF9B8, 5) with { Delay = StrokeAt, Offset = Vector3.Up },
        Sparks(16, 12, 0xFFD91F, Color.White) with { Delay = StrokeAt, Shape = EmitterShape.Dome },
        Wave(0xFFE45C, 5, Facing.Ground) with { Delay = StrokeAt });

    static readonly EffectTemplate Calling = new("Calling the rain", Stagecraft.Gathering(Rain, ParticleArt.Drop));

    public static Ability Add(Node node, Caster pet)
    {
        Calling.Idle(node).CuedBy(pet, pet.Figure.Cast);
        var downpour = Downpour.Idle(node).Sounding("skill_rain");
        // The cloud stays 4.1 seconds, a little longer than the last drop, which is gone by 0.3 +
        // 3.2 + 0.36 = 3.86.
        downpour.WithProp(Cloud, Vector3.Up * CloudHeight, PourSeconds + 0.9f).Add(new Hover(degreesPerSecond: 25));
        return node.Add(new RainSkill { rainDuration = StrokeAt, rainFx = downpour, castSpellClip = pet.Figure.Cast });
    }

    /// <summary>
    /// Dividing by the width keeps each bolt as tall as the cloud is high: 2.2 wide is stretched
    /// 2.09 times and 1.2 wide 3.83 times, both to 4.6. It starts 0.05 seconds before the flash,
    /// and the dip in opacity makes it flicker.
    /// </summary>
    static Emitter Stroke(Color color, float width) => new(ParticleArt.Bolt)
    {
        Burst = 1,
        Delay = StrokeAt - 0.05f,
        Life = 0.45f,
        Size = width,
        Stretch = CloudHeight / width,
        Facing = Facing.Upright,
        Colors = [color],
        Opacity = new(1, 1, 0.3f, 1, 1, 0),
    };
}
