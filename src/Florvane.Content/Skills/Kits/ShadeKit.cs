/*
 * Configures a JumpShadeAttack in the order of its phases: crouch, climb, dive, hit and return.
 * Fury is built idle for the charge, Comet is already playing on a node that the skill gets as its
 * trails, and Slam is passed as a template for the hit. The phase lengths are constants because
 * the moment of damage is added up from them.
 */
using static Florvane.Content.Emitters;

namespace Florvane.Content;

/// <summary>The pet flares with dark power, leaps out of sight and comes down like a meteor.</summary>
static class ShadeKit
{
    /// <summary>
    /// Their sum is the moment of damage: 0.3 + 0.5 + 0.3 = 1.1 seconds, the end of the dive. A
    /// longer climb so delays the hit by itself.
    /// </summary>
    const float Crouch = 0.3f, Climb = 0.5f, Dive = 0.3f;

    static readonly Color Gloom = 0x33205C, Violet = 0x8A4DF0, Glint = 0xE0B3FF;

    static readonly EffectTemplate Fury = new(
        "Fury",
        Wave(Violet, 4.5f, Facing.Ground) with { Rate = 6 },
        Motes(ParticleArt.Flame, 60, 1.35f, 1.1f, Gloom, Violet, Violet, Glint) with { Life = (0.4f, 0.7f), Lift = (3, 5), Stretch = 1.4f },
        Motes(ParticleArt.Pebble, 16, 1.7f, 0.26f, 0x74647E) with { Spin = (-200, 200) });

    static readonly EffectTemplate Comet = new(
        "Comet",
        Wake(ParticleArt.Puff, 120, 1.2f, Gloom, Violet) with { Radius = (0, 0.5f) },
        Wake(ParticleArt.Sparkle, 50, 0.6f, Glint) with { Radius = 0.8f });

    /// <summary>
    /// Lowers the ground layers of Slam, whose centre is taken to be 1.1 above the floor; the bangs
    /// and sparks stay at the centre. It must stay above Slam, whose initializer reads it.
    /// </summary>
    static readonly Vector3 Down = Vector3.Down * 1.1f;

    static readonly EffectTemplate Slam = new(
        "Slam",
        Rays(Violet, 8, 0.6f),
        Wave(Glint, 9, Facing.Ground) with { Offset = Down, Rate = 8, Duration = 0.25f, Life = 0.55f },
        Smoke(14, 1.2f, Gloom, Violet, 0x9A8CA3) with { Shape = EmitterShape.Circle, Offset = Down * 0.7f, Speed = (7, 10) },
        Bits(ParticleArt.Pebble, 20, 10, 0.5f, 0x54465E, 0x9A8CA3) with
        {
            Shape = EmitterShape.Dome,
            Offset = Down,
            Gravity = 20,
            Life = (0.7f, 1),
        },
        Bang(Violet, 4.4f) with { Life = 0.3f },
        Bang(Color.White, 2.4f),
        Sparks(16, 18, Glint, Color.White));

    public static Ability Add(Node node, Caster pet) => node.Add(new JumpShadeAttack
    {
        timeSpring = Crouch,
        timeForJumping = Climb,
        timeForMovingToEnemy = Dive,
        timeForTakeDame = Crouch + Climb + Dive,
        timeForReturning = 0.8f,
        effectKi = Fury.Idle(node).Sounding("skill_charge"),
        effectHit = Slam.Sounding("power_explosion"),
        trails = Comet.Playing(node, Vector3.Up).Sounding("throwing").Node,
        Prepare = new(pet.Figure.Rage),
        ScacleAttack = new(pet.Figure.Spring),
    });
}
