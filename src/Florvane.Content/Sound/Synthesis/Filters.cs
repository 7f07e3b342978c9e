namespace Florvane.Content;

/// <summary>Two-pole filters whose cutoff may glide.</summary>
public static class Filters
{
    const float Flat = 0.707f;
    const int SamplesBetweenTunings = 16;

    /// <summary>Too small to hear. It keeps a silent filter away from the tiniest numbers, which processors are slow at.</summary>
    const float Bias = 1e-15f;

    extension(Signal signal)
    {
        public Signal LowPass(Glide cutoff, float resonance = Flat) => Apply(signal, cutoff, resonance, low: 1);

        public Signal BandPass(Glide centre, float resonance = 1.5f) => Apply(signal, centre, resonance, band: 1 / resonance);

        public Signal HighPass(Glide cutoff) => Apply(signal, cutoff, Flat, high: 1);
    }

    /// <summary>A state-variable filter, which gives all three outputs at once and stays stable while it is retuned.</summary>
    static Signal Apply(Signal signal, Glide cutoff, float resonance, float low = 0, float band = 0, float high = 0)
    {
        float[] samples = signal.Samples;
        float damping = 1 / resonance, gain = 0, scale = 0, bandState = 0, lowState = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            if (i % SamplesBetweenTunings == 0)
            {
                gain = MathF.Tan(MathF.PI * Math.Min(cutoff.At(i) / Signal.Rate, 0.45f));
                scale = 1 / (1 + gain * (gain + damping));
            }
            float highs = (samples[i] + Bias - (damping + gain) * bandState - lowState) * scale;
            float middle = gain * highs + bandState;
            float lows = gain * middle + lowState;
            (bandState, lowState) = (middle + gain * highs + Bias, lows + gain * middle);
            samples[i] = low * lows + band * middle + high * highs;
        }
        return signal;
    }
}
