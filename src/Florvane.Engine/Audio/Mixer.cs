namespace Florvane.Engine;

/// <summary>Sums what the sources play. The game starts voices on its own thread and the sound device pulls samples on another.</summary>
public sealed class Mixer : WorldSystem
{
    public const int SampleRate = 44100;

    const int MaxVoices = 32;

    /// <summary>Sums above this are rounded off, so that a pile of sounds never clips.</summary>
    const float Knee = 0.7f;

    readonly List<Voice> voices = [];
    readonly Lock gate = new();

    public static Mixer Current => World.Current.System<Mixer>();

    /// <summary>Set by whoever calls <see cref="Mix"/>. Without a listener no sound is even made.</summary>
    public bool IsHeard { get; set; }

    /// <summary>Raised for each clip that starts, heard or not.</summary>
    public event Action<AudioClip>? Started;

    /// <summary>Fills a buffer with the next mono samples.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            foreach (var voice in voices) voice.AddTo(output);
            for (int i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].IsOver) continue;
                var clip = voices[i].Clip;
                voices.RemoveAt(i);
                if (!IsPlaying(clip)) clip.LetGo();
            }
        }
        RoundOff(output, Knee, ceiling: 1);
    }

    bool IsPlaying(AudioClip clip)
    {
        foreach (var voice in voices)
            if (voice.Clip == clip) return true;
        return false;
    }

    /// <summary>Bends the peaks above the knee, so that none reaches the ceiling.</summary>
    public static void RoundOff(Span<float> samples, float knee, float ceiling)
    {
        float room = ceiling - knee;
        foreach (ref float sample in samples)
        {
            float excess = MathF.Abs(sample) - knee;
            if (excess > 0) sample = MathF.CopySign(knee + room * MathF.Tanh(excess / room), sample);
        }
    }

    internal void Start(Voice voice)
    {
        Started?.Invoke(voice.Clip);
        if (!IsHeard)
        {
            // No voice will ever play it, so nothing else would let go of a tune that was made ahead.
            voice.Clip.LetGo();
            return;
        }
        lock (gate)
        {
            if (voices.Count >= MaxVoices && voices.Find(static old => !old.Loops) is { } oldest) voices.Remove(oldest);
            voices.Add(voice);
        }
        // Asked only now, since a clip that no voice played may have been let go in the meantime.
        if (!voice.Clip.IsReady) Task.Run(voice.Clip.Make);
    }
}
