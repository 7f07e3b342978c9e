namespace Florvane.Content;

/// <summary>The raw tones that every sound is shaped from.</summary>
public static class Oscillators
{
    const float HighestOvertone = 14000;

    /// <param name="phase">How far through its cycle the wave is, from 0 to 1.</param>
    /// <param name="step">How far the phase moves in one sample.</param>
    delegate float Waveform(float phase, float step);

    public static Signal Sine(Glide pitch, float seconds) => Trace(pitch, seconds, static (phase, _) => MathF.Sin(MathF.Tau * phase));

    public static Signal Saw(Glide pitch, float seconds) => Trace(pitch, seconds, Ramp);

    /// <summary>Hollow at a width of one half, and more nasal the narrower it is.</summary>
    public static Signal Pulse(Glide pitch, float seconds, float width = 0.5f) =>
        Trace(pitch, seconds, (phase, step) => Ramp(phase, step) - Ramp((phase + width) % 1, step));

    /// <summary>The same noise for the same length, so a sound comes out alike on every launch.</summary>
    public static Signal Noise(float seconds)
    {
        var noise = Signal.Silence(seconds);
        var random = new Random(noise.Samples.Length);
        foreach (ref float sample in noise.Samples.AsSpan()) sample = random.NextSingle() * 2 - 1;
        return noise;
    }

    /// <summary>One sine bent by another, less and less, so that the tone starts bright and ends pure.</summary>
    public static Signal Fm(float hertz, float seconds, float ratio, float brightness)
    {
        var tone = Signal.Silence(seconds);
        float kept = MathF.Exp(-Signal.DecayDepth / tone.Samples.Length);
        for (int i = 0; i < tone.Samples.Length; i++)
        {
            double angle = Math.Tau * hertz * i / Signal.Rate;
            brightness *= kept;
            tone.Samples[i] = (float)Math.Sin(angle + brightness * Math.Sin(angle * ratio));
        }
        return tone;
    }

    /// <summary>A struck bar or pan. Each overtone is a multiple of the pitch and rings for its share of the time.</summary>
    public static Signal Struck(float hertz, float seconds, params (float Multiple, float Level, float Share)[] overtones)
    {
        var tone = Sine(hertz, seconds).Decay();
        foreach (var (multiple, level, share) in overtones)
            if (hertz * multiple < HighestOvertone)
                tone.Add(Sine(hertz * multiple, seconds * share).Decay(), gain: level);
        return tone;
    }

    /// <summary>A plucked string: one cycle of a wave goes round and round, and loses a little of its edge each time.</summary>
    public static Signal Plucked(float hertz, float seconds, float brightness)
    {
        // Averaging two neighbours is itself half a sample of delay.
        float delay = Signal.Rate / hertz - 0.5f, between = delay % 1;
        int whole = (int)delay;
        var pluck = Saw(hertz, 1 / hertz).Add(Noise(1 / hertz), gain: 0.3f);
        var tone = Signal.Silence(seconds).Add(pluck);
        float[] wire = tone.Samples;
        for (int i = whole + 2; i < wire.Length; i++)
            wire[i] += float.Lerp(wire[i - whole] + wire[i - whole - 1], wire[i - whole - 1] + wire[i - whole - 2], between) / 2;
        return tone.HighPass(hertz / 2).LowPass(brightness).Decay();
    }

    static Signal Trace(Glide pitch, float seconds, Waveform waveform)
    {
        var tone = Signal.Silence(seconds);
        float phase = 0;
        for (int i = 0; i < tone.Samples.Length; i++)
        {
            float step = pitch.At(i) / Signal.Rate;
            tone.Samples[i] = waveform(phase, step);
            phase += step;
            if (phase >= 1) phase--;
        }
        return tone;
    }

    /// <summary>A saw tooth with its drop rounded over two samples: a sharp drop would alias into false pitches.</summary>
    static float Ramp(float phase, float step)
    {
        float after = Math.Max(0, 1 - phase / step), before = Math.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + after * after - before * before;
    }
}
