namespace Florvane.Content;

/// <summary>A sound in the making. Operators give a new signal. Methods change this one, unless they promise a copy.</summary>
public sealed class Signal(float[] samples)
{
    public const int Rate = Mixer.SampleRate;

    /// <summary>Any faster start or stop is heard as a click.</summary>
    public const float SoftEdge = 0.003f;

    /// <summary>A sound that has fallen by this many powers of e is as good as over.</summary>
    public const float DecayDepth = 6;

    public float[] Samples => samples;
    public float Seconds => (float)samples.Length / Rate;

    public static int Count(double seconds) => (int)Math.Round(seconds * Rate);

    public static Signal Silence(double seconds) => new(new float[Count(seconds)]);

    public static Signal operator +(Signal a, Signal b) => Silence(Math.Max(a.Seconds, b.Seconds)).Add(a).Add(b);

    public static Signal operator *(Signal signal, float gain) => Silence(signal.Seconds).Add(signal, gain: gain);

    /// <summary>A copy that starts late.</summary>
    public Signal After(float seconds) => Silence(seconds + Seconds).Add(this, seconds);

    /// <summary>Mixes another signal in. What would reach past the end is left out.</summary>
    public Signal Add(Signal other, double atSeconds = 0, float gain = 1)
    {
        var target = samples.AsSpan(Count(atSeconds));
        var source = other.Samples.AsSpan(0, Math.Min(other.Samples.Length, target.Length));
        for (int i = 0; i < source.Length; i++) target[i] += source[i] * gain;
        return this;
    }

    public Signal Amplify(float gain)
    {
        for (int i = 0; i < samples.Length; i++) samples[i] *= gain;
        return this;
    }

    /// <summary>Swells at the start and sinks at the end.</summary>
    public Signal Fade(float attack = SoftEdge, float release = SoftEdge)
    {
        int rising = Math.Min(Count(attack), samples.Length), falling = Math.Min(Count(release), samples.Length);
        for (int i = 0; i < rising; i++) samples[i] *= Smooth((float)i / rising);
        for (int i = 0; i < falling; i++) samples[^(i + 1)] *= Smooth((float)i / falling);
        return this;

        static float Smooth(float x) => x * x * (3 - 2 * x);
    }

    /// <summary>Dies away over its whole length, as a struck thing does.</summary>
    public Signal Decay(float attack = SoftEdge)
    {
        float gain = 1, kept = MathF.Exp(-DecayDepth / samples.Length);
        for (int i = 0; i < samples.Length; i++)
        {
            gain *= kept;
            samples[i] *= gain;
        }
        return Fade(attack);
    }

    public Signal Tremble(float hertz, float depth)
    {
        for (int i = 0; i < samples.Length; i++) samples[i] *= 1 - depth * (0.5f - 0.5f * MathF.Cos(MathF.Tau * hertz * i / Rate));
        return this;
    }
}
