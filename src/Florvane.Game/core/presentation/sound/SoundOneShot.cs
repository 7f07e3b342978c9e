namespace Florvane.Game;

/// <summary>Plays one of its sounds at random, for a hook to call.</summary>
public sealed class SoundOneShot(params string[] sounds) : Component
{
    public void Play() => SoundManager.Instance.PlayOneShot(ToviUtils.GetRandom(sounds));
}
