namespace Florvane.Game;

/// <summary>Plays sound effects by name.</summary>
public sealed class SoundManager : LazySingleton<SoundManager>
{
    readonly Dictionary<string, AudioClip> clipDic = [];

    protected override string CreatedName => "SoundManage - Clone";

    AudioSource oneshotAudioSouce => field ??= Node.Add(new AudioSource());
    PianoShootSound collectSound => field ??= new(GetClip("collect_item"), resetRate: 0.3f, volume: 0.5f, Node);

    public static AudioClip? GetClipFromResource(string soundName) => Resources.Find<AudioClip>("Sounds/" + soundName);

    public AudioClip? GetClip(string soundName)
    {
        if (clipDic.TryGetValue(soundName, out var known)) return known;
        if (GetClipFromResource(soundName) is { } clip) return clipDic[soundName] = clip;
        Log.Fault($"Sound : {soundName}  not found");
        return null;
    }

    /// <summary>All these sounds share one source, so the pitch is not used.</summary>
    public void PlayOneShot(string soundName, float volume = 1, float pitch = 1)
    {
        if (Profile.Instance.UserData.SoundOn && GetClip(soundName) is { } clip) oneshotAudioSouce.PlayOneShot(clip, volume);
    }

    public void PlayWinSound() => PlayOneShot("Music_Win");

    /// <summary>For every coin and material that is picked up or spent.</summary>
    public void CollectItem()
    {
        collectSound.PlaySound();
        VibrationManager.Haptic(HapticTypes.LightImpact);
    }
}
