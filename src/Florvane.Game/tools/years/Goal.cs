namespace Florvane.Game;

/// <summary>Stops the runner, and starts the ending that the settings ask for.</summary>
public sealed class Goal : Component, ITriggerEnter
{
    const float Pause = 0.5f;

    public bool triggered { get; private set; }

    public event Action? OnReached;

    public void OnTriggerEnter(Collider other)
    {
        if (triggered || other.Node.Find<IHitYear>() is not { } runner) return;
        triggered = true;
        runner.Stop();
        OnReached?.Invoke();
        Tweens.Delay(Pause, UIYearGame.WinScene ? YearBoss.Instance.Lose : YearBoss.Instance.Attack).OwnedBy(this);
    }
}
