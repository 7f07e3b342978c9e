namespace Florvane.Engine;

/// <summary>Plays one clip that can be looped and stopped, and any number of short ones over it.</summary>
public sealed class AudioSource : Component
{
    Voice? voice;

    public AudioClip? Clip { get; set; }
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;
    public bool Loops { get; set; }

    /// <summary>A muted source plays on unheard.</summary>
    public bool Muted { get; set; }

    public bool PlaysOnEnable { get; set; }

    /// <summary>Plays <see cref="Clip"/> from its start.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null) return;
        voice = new(this, Clip, 1, Pitch, Loops);
        Mixer.Current.Start(voice);
    }

    public void PlayOneShot(AudioClip clip, float volume = 1) => Mixer.Current.Start(new(this, clip, volume, Pitch, loops: false));

    public void Stop() => voice?.IsOver = true;

    protected override void OnEnable()
    {
        if (PlaysOnEnable) Play();
    }

    protected override void OnDisable() => Stop();
}
