namespace Florvane.Game;

/// <summary>A remote control for the tween on its node.</summary>
public sealed class UIAnimation : Component
{
    public float percent { get; set; } = 0.5f;

    Tween Tween => Node.Get<TweenPlayer>().Tween;

    public void GoToPercent() => Tween.Paused().Seek(percent);

    public void PlayForward() => Tween.PlayForward();

    public void PlayBackward() => Tween.PlayBackwards();
}
