namespace Florvane.Game;

/// <summary>Plays a sound whenever its node is shown.</summary>
public class EnablePlaySound(string soundName) : Component
{
    protected override void OnEnable() => SoundManager.Instance.PlayOneShot(soundName);
}

public sealed class OpenPopupSound() : EnablePlaySound("open_popup");
