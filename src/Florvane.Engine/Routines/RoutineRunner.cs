/*
 * Keeps routines in starting order and advances them in two kinds of pass, ordinary and end of
 * frame.
 */
namespace Florvane.Engine;

/// <summary>Resumes the routines of a world, oldest first.</summary>
sealed class RoutineRunner
{
    readonly List<Routine> running = [];

    public Routine Start(Component host, IEnumerable<Wait> steps)
    {
        var routine = new Routine(host, steps);
        if (routine.IsDone) Log.Warning($"A routine cannot start on {host.Node.Path}, which is not active.");
        // Runs the first steps at once; on an inactive host no step runs.
        routine.Advance();
        if (!routine.IsDone) running.Add(routine);
        return routine;
    }

    public void Resume(bool endOfFrame)
    {
        // The count is taken beforehand, so routines started during this pass are not resumed in
        // it.
        for (int i = 0, count = running.Count; i < count; i++)
            if (!running[i].IsDone) running[i].Resume(endOfFrame);
        // Ended routines leave only after the loop, so its indexes hold.
        if (endOfFrame) running.RemoveAll(static routine => routine.IsDone);
    }
}
