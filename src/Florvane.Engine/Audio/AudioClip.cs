namespace Florvane.Engine;

/// <summary>A sound, kept in 16 bits.</summary>
/// <param name="synthesise">Gives mono samples in -1..1 at <see cref="Mixer.SampleRate"/>.</param>
public sealed class AudioClip(string name, Func<float[]> synthesise) : Asset<short[]>(name, () => Quantise(synthesise()))
{
    public const float FullScale = short.MaxValue;

    static short[] Quantise(ReadOnlySpan<float> samples)
    {
        // Kept apart from the scratch arrays of its synthesis, so that their memory can be given back whole.
        var kept = GC.AllocateUninitializedArray<short>(samples.Length, pinned: true);
        for (int i = 0; i < kept.Length; i++) kept[i] = (short)MathF.Round(Math.Clamp(samples[i], -1, 1) * FullScale);
        return kept;
    }
}
