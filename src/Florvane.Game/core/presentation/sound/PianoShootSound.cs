namespace Florvane.Game;

/// <summary>A sound that repeats quickly, a little off pitch each time so that it does not drill.</summary>
public sealed class PianoShootSound(AudioClip? clip, float resetRate, float volume, Node? parent = null)
{
    const float Detune = 0.01f;

    readonly AudioSource audioSource = new Node($"PianoSound - {clip?.Name}", parent).Add(new AudioSource { Volume = volume });

    public float ResetRate => resetRate;

    public void PlaySound()
    {
        if (clip is null)
        {
            Log.Warning("Pinano sound missing clip : ");
            return;
        }
        audioSource.Pitch = 1 + Rng.Range(-Detune, Detune);
        if (Profile.Instance.UserData.SoundOn) audioSource.PlayOneShot(clip);
    }
}
