namespace Florvane.Engine;

/// <summary>A sound, kept in 16 bits.</summary>
/// <param name="synthesise">Gives mono samples in -1..1 at <see cref="Mixer.SampleRate"/>.</param>
public sealed class AudioClip(string name, Func<float[]> synthesise) : Asset<short[]>(name, () => Quantise(synthesise()))
{
    public const float FullScale = short.MaxValue;

    static short[] Quantise(ReadOnlySpan<float> samples)
    {
        var kept = new short[samples.Length];
        for (int i = 0; i < kept.Length; i++) kept[i] = (short)MathF.Round(Math.Clamp(samples[i], -1, 1) * FullScale);
        return kept;
    }
}
