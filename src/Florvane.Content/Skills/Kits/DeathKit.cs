/*
 * Equips a DeadSkill with a slow skull bullet and gives the pet an omen to go with its Special
 * clip. Bolt describes the bullet: a skull that faces the camera, wrapped in the Shroud, with
 * Reaping as its impact. Omen isn't passed to the skill but cued by the pet, so the clip and the
 * skill's own timing are separate things to keep in step.
 */
using static Florvane.Content.Emitters;

namespace Florvane.Content;

/// <summary>A grinning skull in ghostly fire, that drifts over with no hurry at all.</summary>
static class DeathKit
{
    static readonly Color Bone = 0xF7F0FF, Gloom = 0x2B1A4F, Violet = 0x8A4DF0, Wisp = 0x6BFFD0;

    // It looks along -z, at a camera whose rotation it shares.
    static readonly Mesh Skull = new MeshBuilder("skull")
        .Ellipsoid(0.56f, 0.5f, 0.5f, 0xC9B8F0, 14).FadeTo(Bone).Glowing(0.85f)
        .RoundedBox(0.15f, 0.3f, 0.3f, Bone, 0.06f).At(-0.17f, -0.62f, -0.22f).Glowing(0.85f).Row(3, 0.17f, 0, 0)
        .Ellipsoid(0.16f, 0.18f, 0.08f, Gloom).Turned(0, -22, 20).At(0.22f, -0.04f, -0.42f).Unoutlined().Mirrored()
        .Ball(0.06f, Wisp, 6).At(0.21f, -0.05f, -0.5f).Glowing().Unoutlined().Mirrored()
        .Cone(0.06f, 0.11f, Gloom, 4).At(0, -0.3f, -0.43f).Unoutlined()
        .Build();

    /// <summary>
    /// The negative gravity makes smoke and flames rise instead of fall, the flames at -7 much
    /// faster than the smoke at -1.
    /// </summary>
    static readonly EffectTemplate Shroud = new(
        "Shroud",
        Halo(Violet, 3),
        Wake(ParticleArt.Puff, 22, 0.9f, Gloom, 0x55309E) with { Life = (0.5f, 0.8f), Gravity = -1 },
        Wake(ParticleArt.Flame, 36, 0.85f, Violet, Wisp, 0xB57BFF) with
        {
            Radius = (0.3f, 0.5f),
            Life = (0.35f, 0.6f),
            Gravity = -7,
            Roll = (-15, 15),
            Spin = 0,
        });

    /// <summary>
    /// The second slash crosses the first and starts 0.12 seconds later; as each lives 0.45
    /// seconds, both are seen together for about a third of a second.
    /// </summary>
    static readonly EffectTemplate Reaping = new(
        "Reaping",
        Rays(Violet, 6.5f),
        Smoke(10, 1.1f, Gloom, 0x55309E),
        Slash(40),
        Slash(-40) with { Delay = 0.12f },
        Motes(ParticleArt.Flame, 24, 1, 0.6f, Wisp, Violet) with { Duration = 0.6f, Lift = (2, 3.5f) });

    static readonly EffectTemplate Omen = new("Omen", Stagecraft.Gathering(Violet, ParticleArt.Flame));

    static readonly Template<SkillBullet> Bolt = Stagecraft.Bullet("Death bolt", Reaping.Sounding("skill_doom"), falls: false, node =>
    {
        // Shroud goes on the node that turns to the camera. As the skull looks along -z, an offset
        // along forward keeps the fire behind the face from any view.
        var face = node.AddModel(Skull, Material.Figure, shadow: true).Node;
        face.Add(new LookAtCamera3D());
        Shroud.Playing(face, Vector3.Forward * 0.5f);
    });

    public static Ability Add(Node node, Caster pet)
    {
        Omen.Idle(node).CuedBy(pet, pet.Figure.Special);
        return node.Add(new DeadSkill { deadBullet = Bolt, bulletSpeed = 2.8f, scaleFx = 1.2f, projectileOffsetHeight = 1.15f });
    }

    /// <summary>
    /// The sign of the roll sets the spin too: 40 spins at 200 and -40 at -200, so the two cuts
    /// swing in opposite ways.
    /// </summary>
    static Emitter Slash(float roll) => Bang(Wisp, 3.6f) with
    {
        Texture = ParticleArt.Crescent,
        Life = 0.45f,
        Roll = roll,
        Spin = roll * 5,
    };
}
