/*
 * Runs a timer as a routine on the given host, or on ToviTimerManager when Play gets none. The
 * setters return the timer, so calls can be chained and end with Play. Run then does the waiting
 * and the callbacks, and takes the timer off the manager's list when it is through. Kill does the
 * same early, and the final callback is then not called.
 */
namespace Florvane.Game;

/// <summary>A delay, then a number of equal waits with a callback after each and one at the end. All in scaled time.</summary>
public sealed class ToviTimer
{
    float oneTimeDuration, delayDuration;
    int loop = 1;
    Action? onComplete, finalComplete;
    Routine? routine;

    public ToviTimer SetDuration(float duration)
    {
        oneTimeDuration = duration;
        return this;
    }

    public ToviTimer SetDelay(float duration)
    {
        delayDuration = duration;
        return this;
    }

    /// <summary>A negative count is endless.</summary>
    public ToviTimer SetLoop(int loop)
    {
        // Zero is kept: no wait is repeated, and the final callback follows the delay directly.
        this.loop = loop < 0 ? int.MaxValue : loop;
        return this;
    }

    public ToviTimer OnComplete(Action? callBack)
    {
        onComplete = callBack;
        return this;
    }

    public ToviTimer OnFinalComplete(Action? callBack)
    {
        finalComplete = callBack;
        return this;
    }

    public ToviTimer Play(Component? host = null)
    {
        routine = (host ?? ToviTimerManager.Instance).StartRoutine(Run());
        return this;
    }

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
            // With a delay of 1, a duration of 2 and 3 loops, the callback comes at about 3, 5 and
            // 7 seconds, and the final one right after the third.
            yield return Wait.Seconds(oneTimeDuration);
            onComplete?.Invoke();
        }
        finalComplete?.Invoke();
        ToviTimerManager.TryRemove(this);
    }
}
