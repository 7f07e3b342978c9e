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
        public float AverageLevel => LevelOfLoudest(signal.Samples, signal.Samples.Length);

        public float LoudestMoment => LevelOfLoudest(signal.Samples, Signal.Count(MomentSeconds));

        /// <summary>The finished samples, made louder or softer, with the few highest peaks rounded off so that none clips.</summary>
        public float[] Mastered(float decibels)
        {
            float[] samples = signal.Amplify(Gain(decibels)).Samples;
            Mixer.RoundOff(samples, Knee, Ceiling);
            return samples;
        }
    }

    static float LevelOfLoudest(float[] samples, int window)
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
