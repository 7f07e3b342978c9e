/*
 * Plays a lightning charge around the pet each time its special clip begins, and adds the skill
 * itself to the same node. SkillKits calls Add through its species table while the model is being
 * built, and passes the node made for the skill.
 */
using static Florvane.Content.Emitters;

namespace Florvane.Content;

/// <summary>The pet bristles with lightning before it lets its quills fly.</summary>
static class VolleyKit
{
    static readonly Color Spark = 0xFFD91F, Arc = 0x8FE3FF;

    static readonly EffectTemplate Charge = new(
        "Charge",
        [
            .. Stagecraft.Gathering(Spark, ParticleArt.Sparkle, 1.3f),
            Halo(Spark, 3.4f) with { Duration = 1.3f, Offset = Vector3.Up * 0.8f },
            Sparks(0, 5, Spark, Arc, Color.White) with
            {
                Texture = ParticleArt.Bolt,
                Rate = 55,
                Duration = 1.4f,
                Shape = EmitterShape.Dome,
                Offset = Vector3.Up * 0.6f,
                Radius = 1,
                Life = (0.12f, 0.25f),
                Size = (0.5f, 0.9f),
                Stretch = 1.6f,
            },
        ]);

    public static Ability Add(Node node, Caster pet)
    {
        // CuedBy watches which clip the model is playing, so nothing here has to start the effect
        // when the skill is used.
        Charge.Idle(node).CuedBy(pet, pet.Figure.Special);
        return node.Add(new ProjectileWithNumberSkill { rate = 0.15f });
    }
}
