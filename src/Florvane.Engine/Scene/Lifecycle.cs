/*
 * Decides when components get their steps. Wake sorts a batch by priority and wakes each
 * component, which enlists itself here once it runs; Enlist then queues it for starting and adds
 * it to the step lists whose methods its type overrides. While a Build is under way, Wake only
 * collects, and the outermost Build wakes the whole batch at its end. Nodes due for destruction
 * wait in a list of their own until DestroyDoomed finds their time reached.
 */
using System.Reflection;
using System.Runtime.InteropServices;

namespace Florvane.Engine;

/// <summary>Takes components through creation, start, their repeated steps and destruction.</summary>
sealed class Lifecycle
{
    static readonly Dictionary<Type, Steps> StepsByType = [];

    readonly List<Component> awaitingBuild = [];
    readonly List<Component> awaitingStart = [];
    readonly List<(Node Node, double Due)> doomed = [];
    readonly Stack<List<Component>> spareLists = [];
    int buildDepth;

    public StepList Physics { get; } = new(Steps.Physics);
    public StepList Frame { get; } = new(Steps.Frame);
    public StepList LateFrame { get; } = new(Steps.LateFrame);

    /// <summary>Holds back creation steps until everything that <paramref name="build"/> makes is wired.</summary>
    public T Build<T>(Func<T> build)
    {
        buildDepth++;
        try
        {
            return build();
        }
        finally
        {
            // Runs even when build throws, so the depth returns to zero and whatever was collected
            // still wakes. The batch is copied first because a waking component may itself call
            // Build and fill awaitingBuild again.
            if (--buildDepth == 0)
            {
                List<Component> built = [.. awaitingBuild];
                awaitingBuild.Clear();
                Wake(built);
            }
        }
    }

    public void Wake(List<Component> components)
    {
        if (buildDepth > 0)
        {
            awaitingBuild.AddRange(components);
            return;
        }
        // Sorts the caller's own list in place.
        SortByPriority(CollectionsMarshal.AsSpan(components));
        foreach (var component in components) component.Wake();
    }

    public void Enlist(Component component)
    {
        // A component switched off and on before its start is queued twice; Start ignores the
        // second call.
        if (!component.HasStarted) awaitingStart.Add(component);
        var steps = StepsOf(component.GetType());
        if ((steps & Steps.Physics) != 0) Physics.Add(component);
        if ((steps & Steps.Frame) != 0) Frame.Add(component);
        if ((steps & Steps.LateFrame) != 0) LateFrame.Add(component);
    }

    public void StartNewcomers()
    {
        SortByPriority(CollectionsMarshal.AsSpan(awaitingStart));
        // The count is read anew each turn, so components enlisted by a start step also start in
        // this pass, after the sorted ones. One that is not running is dropped, and Enlist queues
        // it again when it next wakes.
        for (int i = 0; i < awaitingStart.Count; i++)
            if (awaitingStart[i].IsRunning) awaitingStart[i].Start();
        awaitingStart.Clear();
    }

    public void Doom(Node node, float delay) => doomed.Add((node, Time.Now + delay));

    public void DestroyDoomed()
    {
        // Shifts the remaining entries forward over the destroyed ones. With dues 1, 5, 2 at time
        // 3, the 5 moves to index 0 and the last two places are cut.
        int kept = 0;
        for (int i = 0; i < doomed.Count; i++)
        {
            if (doomed[i].Due <= Time.Now) doomed[i].Node.DestroyNow();
            else doomed[kept++] = doomed[i];
        }
        doomed.RemoveRange(kept, doomed.Count - kept);
    }

    public List<Component> RentList() => spareLists.TryPop(out var list) ? list : [];

    public void ReturnList(List<Component> list)
    {
        list.Clear();
        // The list may be handed out again from here on, so the borrower must not keep using it.
        spareLists.Push(list);
    }

    // Insertion sort: stable, allocation-free, and nearly everything has priority 0 already.
    static void SortByPriority(Span<Component> components)
    {
        for (int i = 1; i < components.Length; i++)
            for (int j = i; j > 0 && components[j - 1].Priority > components[j].Priority; j--)
                (components[j - 1], components[j]) = (components[j], components[j - 1]);
    }

    static Steps StepsOf(Type type)
    {
        if (StepsByType.TryGetValue(type, out var steps)) return steps;
        return StepsByType[type] = IfOverridden("OnPhysicsStep", Steps.Physics)
            | IfOverridden("OnFrame", Steps.Frame)
            | IfOverridden("OnLateFrame", Steps.LateFrame);

        Steps IfOverridden(string method, Steps step)
        {
            // The declaring type is the most derived class that overrides the method; if that is
            // still Component, the step is empty and the type stays out of that list.
            var declarer = type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType;
            return declarer == typeof(Component) ? Steps.None : step;
        }
    }
}
