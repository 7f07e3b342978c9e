namespace Florvane.Content;

/// <summary>
/// A named recipe. Pitched effects keep to C, D, E, G and A, the notes that the keys of all the tunes share, so they are in tune
/// with whatever is playing.
/// </summary>
/// <param name="Level">How loud its loudest moment is made.</param>
sealed record SoundEffect(string Name, Func<Signal> Recipe, float Level = SoundEffect.Plain)
{
    /// <summary>What is heard many times a second stays a little behind the rest, or it would tire the ear.</summary>
    public const float Rapid = -20;

    const float Plain = -16;
    const float Rumble = 45, Inaudible = 0.001f;

    public float[] Make()
    {
        var sound = Recipe().HighPass(Rumble);
        float[] samples = sound.Mastered(Level - sound.LoudestMoment);
        int end = Array.FindLastIndex(samples, sample => Math.Abs(sample) > Inaudible);
        return new Signal(samples[..end]).Fade(attack: 0).Samples;
    }
}
