/*
 * Builds five complete abilities from other kits and leaves the choice among them to RandomSkill.
 */
using static Florvane.Content.Emitters;

namespace Florvane.Content;

/// <summary>A burst of confetti, and then somebody else's trick.</summary>
static class JesterKit
{
    static readonly EffectTemplate Fanfare = new(
        "Fanfare",
        [
            Wave(0xFF9CEB, 6, Facing.Ground),
            .. Fx.Confetti.Emitters,
            Motes(ParticleArt.Star, 30, 1.4f, 0.5f, Rainbow) with { Duration = 0.8f, Lift = (2, 3.5f), Swirl = 360 },
        ]);

    public static Ability Add(Node node, Caster pet)
    {
        return node.Add(new RandomSkill
        {
            abilities =
                [BombKit.Add(Trick()), CloneKit.Add(Trick()), SpearKit.Add(Trick()), TornadoKit.Add(Trick()), RainKit.Add(Trick(), pet)],
        });

        // Each call plays a new Fanfare and returns its node, so every trick sits on its own
        // confetti and sound and doesn't share a node with another.
        Node Trick() => Fanfare.Playing(node).Sounding("finish_line").Node;
    }
}
