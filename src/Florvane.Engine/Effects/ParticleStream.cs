namespace Florvane.Engine;

/// <summary>The living particles of one emitter.</summary>
sealed class ParticleStream(Emitter emitter)
{
    readonly Particle[] particles = new Particle[emitter.Capacity];
    int count;

    public Emitter Emitter => emitter;
    public Span<Particle> Living => particles.AsSpan(0, count);

    /// <summary>How many particles are born from one moment of the effect up to a later one.</summary>
    public int Due(float from, float to) => BornBefore(to) - BornBefore(from);

    public void Add(in Particle particle)
    {
        if (count < particles.Length) particles[count++] = particle;
    }

    /// <summary>Moves the particles on, and says how many reached the end of their lives.</summary>
    public int Advance(float delta)
    {
        int before = count;
        count = 0;
        for (int i = 0; i < before; i++)
        {
            particles[i].Advance(emitter, delta);
            if (particles[i].Progress < 1) particles[count++] = particles[i];
        }
        return before - count;
    }

    public void Clear() => count = 0;

    int BornBefore(float time) =>
        time <= emitter.Delay ? 0 : emitter.Burst + (int)MathF.Ceiling(MathF.Min(time - emitter.Delay, emitter.Duration) * emitter.Rate);
}
