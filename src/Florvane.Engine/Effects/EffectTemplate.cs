namespace Florvane.Engine;

/// <summary>A particle effect to make copies of. A copy plays whenever its node is shown.</summary>
public sealed class EffectTemplate(string name, params Emitter[] emitters)
    : Template<ParticleEffect>(name, node => node.Add(new ParticleEffect(emitters)))
{
    public IReadOnlyList<Emitter> Emitters => emitters;

    /// <summary>A copy under <paramref name="parent"/> that plays whenever it is shown.</summary>
    public ParticleEffect Playing(Node parent, Vector3 at = default, float scale = 1) => Place(parent, at, scale, playing: true);

    /// <summary>A copy under <paramref name="parent"/> that waits for <see cref="ParticleEffect.Play"/>.</summary>
    public ParticleEffect Idle(Node parent, Vector3 at = default, float scale = 1) => Place(parent, at, scale, playing: false);

    ParticleEffect Place(Node parent, Vector3 at, float scale, bool playing) =>
        new Node(Name, parent) { LocalPosition = at, LocalScale = new(scale) }
            .Add(new ParticleEffect(emitters) { PlaysOnEnable = playing });
}
