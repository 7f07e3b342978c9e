using Tovi = Florvane.Game.Tovi;

namespace Florvane.Content;

public static class Springy
{
    /// <summary>Lets a node's scale bounce between two sizes. It starts from the first whenever it is shown.</summary>
    public static Tovi.SpringComposite Springs(this Node node, Vector3 from, Vector3 to, float rest = 0) => node.Add(new Tovi.SpringComposite
    {
        springs = [node.Add(new Tovi.SpringScale { minPos = from, maxPos = to })],
        frequency = 14,
        damping = 0.35f,
        targetPos = rest,
        hitPos = 12,
        customEnablePos = true,
    });

    /// <summary>Lets a node swell for a moment at each pulse.</summary>
    public static Tovi.SpringComposite Throbs(this Node node, float swell) => node.Springs(Vector3.One, new(1 + swell));
}
