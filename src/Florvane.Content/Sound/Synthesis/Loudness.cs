namespace Florvane.Content;

/// <summary>Levels, in decibels, are set by measuring, so a recipe only has to say how its own layers compare.</summary>
public static class Loudness
{
    /// <summary>About as long as the ear takes to judge a level.</summary>
    const float MomentSeconds = 0.12f;

    const float Knee = 0.6f, Ceiling = 0.9f;

    public static float Gain(float decibels) => MathF.Pow(10, decibels / 20);

    extension(Signal signal)
    {

        public float LoudestMoment => LevelOfLoudest(signal.Samples, Signal.Count(MomentSeconds));

        /// <summary>The finished samples, made louder or softer, with the few highest peaks rounded off so that none clips.</summary>
        public float[] Mastered(float decibels)
        {
            Master(signal.Samples, decibels);
            return signal.Samples;
        }
    }

    public static float AverageLevelOf(ReadOnlySpan<float> samples) => LevelOfLoudest(samples, samples.Length);

    /// <summary>Makes the samples louder or softer, and rounds off the few highest peaks so that none clips.</summary>
    public static void Master(Span<float> samples, float decibels)
    {
        float gain = Gain(decibels);
        foreach (ref float sample in samples) sample *= gain;
        Mixer.RoundOff(samples, Knee, Ceiling);
    }

    static float LevelOfLoudest(ReadOnlySpan<float> samples, int window)
    {
        double energy = 0, most = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i];
            if (i >= window) energy -= samples[i - window] * samples[i - window];
            if (energy > most) most = energy;
        }
        return 10 * (float)Math.Log10(most / window);
    }
}
