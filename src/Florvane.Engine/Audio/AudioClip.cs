namespace Florvane.Engine;

/// <summary>A sound: mono samples in -1..1 at <see cref="Mixer.SampleRate"/>.</summary>
public sealed class AudioClip(string name, Func<float[]> synthesise) : Asset<float[]>(name, synthesise);
