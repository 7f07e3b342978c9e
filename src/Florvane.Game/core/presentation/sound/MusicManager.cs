namespace Florvane.Game;

/// <summary>Fades from the music of one area to that of the next.</summary>
public sealed class MusicManager : Component
{
    const float FadeSeconds = 0.5f;

    public float volume { get; init; } = 0.5f;
    public required AudioSource audioSource { get; init; }
    public required AudioClip runClip { get; init; }
    public required AudioClip upgradeClip1 { get; init; }
    public required AudioClip upgradeClip2 { get; init; }
    public required AudioClip battleClip1 { get; init; }
    public required AudioClip battleClip2 { get; init; }
    public required AudioClip catchPetClip { get; init; }

    public void Play(AudioClip clip)
    {
        // Music is made when it is needed, and the fade gives it the time. With no sound device it would only take up memory.
        if (Mixer.Current.IsHeard) AssetWarmer.Warm(clip);
        Fade(0).OnComplete(() => Start(clip));
    }

    void Start(AudioClip clip)
    {
        audioSource.Clip = clip;
        audioSource.Play();
        Fade(volume);
    }

    public void GoMenu() => Play(runClip);

    public void GoUpgrade() => Play(Rng.Value > 0.5f ? upgradeClip1 : upgradeClip2);

    public void GoBattle() => Play(Rng.Value > 0.5f ? battleClip1 : battleClip2);

    public void GoIsPetLand() => Play(catchPetClip);

    protected override void OnEnable()
    {
        FollowSwitch();
        UISetting.OnSettingChanged += FollowSwitch;
    }

    protected override void OnDisable() => UISetting.OnSettingChanged -= FollowSwitch;

    void FollowSwitch() => audioSource.Muted = !Profile.Instance.UserData.MusicOn;

    Tween Fade(float to)
    {
        Tweens.Kill(audioSource);
        return Tweens.To(audioSource, () => audioSource.Volume, level => audioSource.Volume = level, to, FadeSeconds).Eased(Ease.InOutSine);
    }
}
