namespace Florvane.Engine;

/// <summary>One playing of a clip.</summary>
sealed class Voice(AudioSource source, AudioClip clip, float volume, float pitch, bool loops)
{
    double position;
    float gain = -1;

    public AudioClip Clip => clip;
    public bool Loops => loops;
    public bool IsOver { get; set; }

    public void AddTo(Span<float> output)
    {
        // The sound thread must never synthesise. Music waits for its clip; a late effect is better left out.
        if (clip.Made is not { } samples)
        {
            IsOver |= !loops;
            return;
        }

        // The gain glides across the buffer, or every change of volume would click.
        float wanted = source.Muted ? 0 : source.Volume * volume / AudioClip.FullScale;
        if (gain < 0) gain = wanted;
        float glide = (wanted - gain) / output.Length;
        for (int i = 0; i < output.Length && !IsOver; i++)
        {
            gain += glide;
            int index = (int)position;
            output[i] += float.Lerp(samples[index], samples[(index + 1) % samples.Length], (float)(position - index)) * gain;
            position += pitch;
            if (position < samples.Length) continue;
            position %= samples.Length;
            IsOver = !loops;
        }
    }
}
