namespace Florvane.Engine;

/// <summary>A sound, kept in 16 bits.</summary>
/// <param name="make">Gives the samples, in a block from <see cref="NewSamples"/>.</param>
/// <param name="keptWhileSilent">
/// Whether the samples stay once no voice plays them. A loop of music is megabytes, and quick to make again when it is next played.
/// </param>
public sealed class AudioClip(string name, Func<short[]> make, bool keptWhileSilent = true) : Asset(name)
{
    public const float FullScale = short.MaxValue;

    readonly Lock making = new();
    volatile short[]? samples;

    /// <param name="synthesise">Gives mono samples in -1..1 at <see cref="Mixer.SampleRate"/>.</param>
    public AudioClip(string name, Func<ReadOnlyMemory<float>> synthesise, bool keptWhileSilent = true)
        : this(name, () => Quantise(synthesise().Span), keptWhileSilent)
    {
    }

    public override bool IsReady => samples is not null;

    /// <summary>The samples, made now if need be.</summary>
    public short[] Data => samples ?? MakeSamples();

    /// <summary>The samples if they are made, for the sound thread, which must never synthesise.</summary>
    internal short[]? Made => samples;

    /// <summary>
    /// Silence to make a clip's samples in. It is kept apart from the scratch arrays of the making, so that their memory can be
    /// given back whole.
    /// </summary>
    public static short[] NewSamples(int length) => GC.AllocateArray<short>(length, pinned: true);

    public static short Quantised(float sample) => (short)MathF.Round(Math.Clamp(sample, -1, 1) * FullScale);

    public override void Make() => MakeSamples();

    internal void LetGo()
    {
        if (!keptWhileSilent) samples = null;
    }

    short[] MakeSamples()
    {
        lock (making) return samples ??= make();
    }

    static short[] Quantise(ReadOnlySpan<float> samples)
    {
        var kept = NewSamples(samples.Length);
        for (int i = 0; i < kept.Length; i++) kept[i] = Quantised(samples[i]);
        return kept;
    }
}
