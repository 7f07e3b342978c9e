/*
 * Sets clip, volume and pitch on its source before starting it, so each call replaces the last
 * call's settings.
 */
namespace Florvane.Game;

public sealed class AudioSourceItem(AudioSource source) : Component
{
    public void Play(AudioClip clip, float volume, float pitch)
    {
        (source.Clip, source.Volume, source.Pitch) = (clip, volume, pitch);
        source.Play();
    }
}
