using Tovi = Florvane.Game.Tovi;

namespace Florvane.Content;

/// <summary>The springs that the rules kick and aim.</summary>
public static class Springs
{
    /// <summary>A spring on the node's scale that rests at 1: a pulse swells it, and a target of 0 shrinks it away.</summary>
    public static Tovi.SpringComposite AddScaleSpring(this Node node, float kick = 3, float frequency = 20, float damping = 0.45f) =>
        node.Add(new Tovi.SpringComposite
        {
            springs = [node.Add(new Tovi.SpringScale { minPos = Vector3.Zero, maxPos = Vector3.One })],
            frequency = frequency,
            damping = damping,
            targetPos = 1,
            hitPos = kick,
            customEnablePos = true,
            enablePos = 1,
        });
}
