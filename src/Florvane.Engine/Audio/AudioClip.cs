namespace Florvane.Engine;

/// <summary>A sound, kept in 16 bits.</summary>
/// <param name="synthesise">Gives mono samples in -1..1 at <see cref="Mixer.SampleRate"/>.</param>
/// <param name="keptWhileSilent">
/// Whether the samples stay once no voice plays them. A loop of music is megabytes, and quick to make again when it is next played.
/// </param>
public sealed class AudioClip(string name, Func<ReadOnlyMemory<float>> synthesise, bool keptWhileSilent = true) : Asset(name)
{
    public const float FullScale = short.MaxValue;

    readonly Lock making = new();
    volatile short[]? samples;

    public override bool IsReady => samples is not null;

    /// <summary>The samples, made now if need be.</summary>
    public short[] Data => samples ?? MakeSamples();

    /// <summary>The samples if they are made, for the sound thread, which must never synthesise.</summary>
    internal short[]? Made => samples;

    public override void Make() => MakeSamples();

    internal void LetGo()
    {
        if (!keptWhileSilent) samples = null;
    }

    short[] MakeSamples()
    {
        lock (making) return samples ??= Quantise(synthesise().Span);
    }

    static short[] Quantise(ReadOnlySpan<float> samples)
    {
        // Kept apart from the scratch arrays of its synthesis, so that their memory can be given back whole.
        var kept = GC.AllocateUninitializedArray<short>(samples.Length, pinned: true);
        for (int i = 0; i < kept.Length; i++) kept[i] = (short)MathF.Round(Math.Clamp(samples[i], -1, 1) * FullScale);
        return kept;
    }
}
