/*
 * Drives nested iterators as one sequence, keeping the innermost on top of a stack. Advance checks
 * whether the current wait is over, then RunToNextWait steps the iterators until one yields a
 * plain wait or the routine is done.
 */
namespace Florvane.Engine;

/// <summary>A running sequence of waits. Stopping one that has ended does nothing.</summary>
public sealed class Routine : IAwaitable
{
    readonly Component host;
    readonly int life;
    readonly Stack<IEnumerator<Wait>> callers = [];
    Wait wait;
    (int Frame, double Scaled, double Unscaled) waitingSince;
    bool ended;

    internal Routine(Component host, IEnumerable<Wait> steps)
    {
        this.host = host;
        // StopAllRoutines and switching the node off both raise Life, so a differing number ends
        // this routine even if the node is active again.
        life = host.Life;
        callers.Push(steps.GetEnumerator());
    }

    public bool IsDone => ended || host.Life != life || host.IsDestroyed || !host.Node.IsActiveInScene;

    public void Stop() => ended = true;

    internal void Resume(bool endOfFrame)
    {
        // A plain wait taken in frame 7 is first checked in frame 8, while an end-of-frame wait
        // can finish in the frame that took it.
        if (wait.IsEndOfFrame == endOfFrame && (endOfFrame || waitingSince.Frame != Time.Frame))
            Advance();
    }

    internal void Advance()
    {
        try
        {
            // Before the first step, wait is its default, a Frame wait, which counts as over.
            if (!wait.IsOver(Time.Now - waitingSince.Scaled, Time.Unscaled - waitingSince.Unscaled)) return;
            RunToNextWait();
        }
        catch (Exception exception)
        {
            ended = true;
            Log.Fault(exception, host.Node);
        }
    }

    void RunToNextWait()
    {
        while (!IsDone)
        {
            // A finished nested iterator is popped and its caller continues in the same loop,
            // without losing a frame.
            var steps = callers.Peek();
            if (!steps.MoveNext())
            {
                callers.Pop();
                if (callers.Count == 0) ended = true;
            }
            else if (steps.Current.Nested is { } nested) callers.Push(nested.GetEnumerator());
            else
            {
                wait = steps.Current;
                waitingSince = (Time.Frame, Time.Now, Time.Unscaled);
                return;
            }
        }
    }
}
