namespace Florvane.Content;

/// <summary>
/// Mixes a loop of music into 16 bits, a stretch at a time. Notes come in the order in which they start, so what lies before the
/// latest start can change no more: it is given its room and stored. Held whole in floating point, the mix would take twice the
/// finished loop, and as much again while it was stored.
/// </summary>
/// <param name="loopSamples">The loop's length. What rings on past its end is laid over its start, so that it repeats with no join.</param>
/// <param name="allSamples">How far the sound reaches, rings included. What would reach past it is left out.</param>
/// <param name="headroom">The share of full scale at which the mix is stored, so that no chord overflows before it is mastered.</param>
sealed class RollingMix(int loopSamples, int allSamples, Reverb.Room room, float headroom)
{
    const int StretchSamples = Signal.Rate;

    readonly short[] loop = AudioClip.NewSamples(loopSamples);
    readonly float scale = headroom * AudioClip.FullScale;
    float[] pending = new float[2 * StretchSamples];

    /// <summary>The first sample that is not yet stored, and how many samples after it hold sound.</summary>
    int start, used;

    /// <summary>Some sum went past 16 bits even with the headroom, and the mix must be made again with more.</summary>
    public bool HasOverflowed { get; private set; }

    public void Add(Signal sound, double atSeconds, float gain)
    {
        int at = Signal.Count(atSeconds);
        if (at - start >= StretchSamples) Store((at - start) / StretchSamples * StretchSamples);
        int length = Math.Min(sound.Samples.Length, allSamples - at);
        if (length <= 0) return;

        int offset = at - start;
        MakeRoom(offset + length);
        var target = pending.AsSpan(offset, length);
        var source = sound.Samples.AsSpan(0, length);
        for (int i = 0; i < length; i++) target[i] += source[i] * gain;
        used = Math.Max(used, offset + length);
    }

    /// <summary>The loop, mastered to the level, or none if it has overflowed.</summary>
    public short[]? Finish(float decibels)
    {
        Store(allSamples - start);
        return HasOverflowed ? null : Master(decibels);
    }

    void MakeRoom(int samples)
    {
        if (samples > pending.Length) Array.Resize(ref pending, Math.Max(samples, 2 * pending.Length));
    }

    /// <summary>Gives the room to the next samples, silent or not, and stores them.</summary>
    void Store(int samples)
    {
        MakeRoom(samples);
        var done = pending.AsSpan(0, samples);
        room.Fill(done);
        for (int i = 0; i < samples; i++) Put(start + i, done[i]);

        int rest = Math.Max(used - samples, 0);
        pending.AsSpan(samples, rest).CopyTo(pending);
        pending.AsSpan(rest, Math.Max(used, samples) - rest).Clear();
        (start, used) = (start + samples, rest);
    }

    void Put(int at, float sample)
    {
        ref short kept = ref loop[at % loopSamples];
        int sum = kept + (int)MathF.Round(sample * scale);
        HasOverflowed |= sum is < short.MinValue or > short.MaxValue;
        kept = (short)Math.Clamp(sum, short.MinValue, short.MaxValue);
    }

    short[] Master(float decibels)
    {
        double energy = 0;
        foreach (short sample in loop) energy += (double)sample * sample;
        float average = 10 * (float)Math.Log10(energy / loop.Length / (scale * scale));

        Span<float> chunk = stackalloc float[1024];
        for (int from = 0; from < loop.Length; from += chunk.Length)
        {
            var stored = loop.AsSpan(from, Math.Min(chunk.Length, loop.Length - from));
            var floats = chunk[..stored.Length];
            for (int i = 0; i < stored.Length; i++) floats[i] = stored[i] / scale;
            Loudness.Master(floats, decibels - average);
            for (int i = 0; i < stored.Length; i++) stored[i] = AudioClip.Quantised(floats[i]);
        }
        return loop;
    }
}
