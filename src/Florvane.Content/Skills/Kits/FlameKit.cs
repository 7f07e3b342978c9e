/*
 * Sets up a SkillFlameFire with a jet that is already built at the pet's first mouth and a Bonfire
 * template for the burning. The jet is made of two layers of Tongues, a wide outer one and a
 * narrow hot core, which both stream along the node's forward axis. Add therefore has to turn the
 * node at the opponent. One constant ties the flight of the flames to the start of the burn.
 */
using static Florvane.Content.Emitters;

namespace Florvane.Content;

/// <summary>A roaring jet of fire, and the blaze that it leaves.</summary>
static class FlameKit
{
    /// <summary>
    /// Both the life of a flame and the wait before the burn. At speeds of 8 to 10 a flame covers
    /// 4.4 to 5.5 units in this time, so a change moves the jet's reach as well as the timing.
    /// </summary>
    const float JetSeconds = 0.55f;

    static readonly Color Ember = 0xFF4A1F, Blaze = 0xFF9A2E, Core = 0xFFE45C;

    static readonly EffectTemplate Jet = new(
        "Fire jet", Tongues(70, 1.35f, 9, Ember, Blaze), Tongues(55, 0.8f, 5, Core, 0xFFF6C2), Halo(Blaze, 1.6f));

    static readonly EffectTemplate Bonfire = new(
        "Bonfire",
        Halo(Ember, 4.6f) with { Facing = Facing.Ground, Offset = Vector3.Up * 0.06f },
        Motes(ParticleArt.Puff, 7, 0.6f, 1.1f, 0x54465E, 0x74647E) with { Offset = Vector3.Up * 2, Spin = (-40, 40) },
        Motes(ParticleArt.Flame, 36, 1.05f, 1.15f, Ember, Blaze) with
        {
            Offset = Vector3.Up * 0.3f,
            Life = (0.5f, 0.8f),
            Lift = (1.5f, 3),
            Stretch = 1.3f,
        },
        Motes(ParticleArt.Flame, 20, 0.95f, 0.65f, Core) with { Offset = Vector3.Up * 0.25f, Life = (0.35f, 0.55f), Stretch = 1.3f },
        Motes(ParticleArt.Dot, 18, 1.2f, 0.12f, Core, Blaze) with { Lift = (2.5f, 4.5f), Swirl = 160 });

    public static Ability Add(Node node, Caster pet)
    {
        var jet = Jet.Playing(node, pet.Mouths[0]).Sounding("skill_flame").Node;
        // Aims from the mouth at a point 0.8 above the opponent's feet; subtracting the mouth
        // turns that point into a direction. A pet needs at least one mouth, or the index throws.
        jet.LocalRotation = Quaternion.LookRotation(Stagecraft.Opponent + Vector3.Up * 0.8f - pet.Mouths[0]);
        return node.Add(new SkillFlameFire
        {
            timeForStartBurn = JetSeconds,
            fireParticle = jet,
            burnFireFxPrefab = Bonfire,
            attack = new(pet.Figure.Breathe),
            BackIdle = new(pet.Figure.Recover),
        });
    }

    /// <summary>
    /// Flames start at a quarter of their size, so the jet is thin at the mouth: a size of 1.35
    /// gives flames of 0.95 to 1.35 that begin at about 0.24 to 0.34.
    /// </summary>
    static Emitter Tongues(float rate, float size, float spread, params Color[] colors) => new(ParticleArt.Flame)
    {
        Rate = rate,
        Life = JetSeconds,
        Shape = EmitterShape.Cone,
        Direction = Vector3.Forward,
        Angle = spread,
        Speed = (8, 10),
        Facing = Facing.Motion,
        Roll = (160, 200),
        Size = (size * 0.7f, size),
        SizeOverLife = new(0.25f, 0.6f, 0.85f, 1, 0.9f),
        Colors = colors,
    };
}
