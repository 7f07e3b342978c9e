namespace Florvane.Game;

/// <summary>A delay, then a number of equal waits with a callback after each and one at the end. All in scaled time.</summary>
public sealed class ToviTimer
{
    float oneTimeDuration, delayDuration;
    int loop = 1;
    Action? onComplete, finalComplete;
    Routine? routine;

    public ToviTimer SetDuration(float duration) => With(oneTimeDuration = duration);

    public ToviTimer SetDelay(float duration) => With(delayDuration = duration);

    /// <summary>A negative count is endless.</summary>
    public ToviTimer SetLoop(int loop) => With(this.loop = loop < 0 ? int.MaxValue : loop);

    public ToviTimer OnComplete(Action? callBack) => With(onComplete = callBack);

    public ToviTimer OnFinalComplete(Action? callBack) => With(finalComplete = callBack);

    public ToviTimer Play(Component? host = null) => With(routine = (host ?? ToviTimerManager.Instance).StartRoutine(Run()));

    public void Kill()
    {
        ToviTimerManager.TryRemove(this);
        routine?.Stop();
    }

    IEnumerable<Wait> Run()
    {
        yield return Wait.Seconds(delayDuration);
        for (int i = 0; i < loop; i++)
        {
            yield return Wait.Seconds(oneTimeDuration);
            onComplete?.Invoke();
        }
        finalComplete?.Invoke();
        ToviTimerManager.TryRemove(this);
    }

    ToviTimer With<T>(T _) => this;
}
