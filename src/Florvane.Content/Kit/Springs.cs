using Tovi = Florvane.Game.Tovi;

namespace Florvane.Content;

/// <summary>The springs that the rules kick and aim.</summary>
public static class Springs
{
    /// <summary>A spring on the node's scale that rests at 1: a pulse swells it, and a target of 0 shrinks it away.</summary>
    public static Tovi.SpringComposite AddScaleSpring(this Node node, float kick = 3, float frequency = 20, float damping = 0.45f) =>
        node.Add(new Tovi.SpringComposite
        {
            springs = [Scaling(node, Vector3.Zero, Vector3.One)],
            frequency = frequency,
            damping = damping,
            targetPos = 1,
            hitPos = kick,
            customEnablePos = true,
            enablePos = 1,
        });

    /// <summary>Lets a node's scale bounce between two sizes. It starts from the first whenever it is shown.</summary>
    public static Tovi.SpringComposite Bounces(this Node node, Vector3 from, Vector3 to, float rest = 0) =>
        node.Add(new Tovi.SpringComposite
        {
            springs = [Scaling(node, from, to)],
            frequency = 14,
            damping = 0.35f,
            targetPos = rest,
            hitPos = 12,
            customEnablePos = true,
        });

    /// <summary>Lets a node swell for a moment at each pulse.</summary>
    public static Tovi.SpringComposite Throbs(this Node node, float swell) => node.Bounces(Vector3.One, new(1 + swell));

    static Tovi.SpringScale Scaling(Node node, Vector3 from, Vector3 to) => node.Add(new Tovi.SpringScale { minPos = from, maxPos = to });
}
