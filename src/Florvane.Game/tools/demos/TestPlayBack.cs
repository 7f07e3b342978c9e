namespace Florvane.Game;

/// <summary>Plays a placed tween in either direction.</summary>
public sealed class TestPlayBack(TweenPlayer player) : Component
{
    public void PlayForward() => player.Tween.PlayForward();

    public void PlayBackward() => player.Tween.PlayBackwards();
}
