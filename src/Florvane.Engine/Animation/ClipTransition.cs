namespace Florvane.Engine;

/// <summary>A clip together with the way to start it.</summary>
public sealed class ClipTransition(AnimationClip clip)
{
    public AnimationClip Clip { get; set; } = clip;
    public float FadeDuration { get; set; } = AnimationPlayer.DefaultFade;
    public float Speed { get; set; } = 1;
    public float Length => Clip.Length;
}
