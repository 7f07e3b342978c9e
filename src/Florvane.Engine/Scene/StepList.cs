/*
 * Add only queues a component, and Run merges the queue before its pass, so one added during a
 * pass first runs in the next.
 */
namespace Florvane.Engine;

/// <summary>The running components that want one repeated step, in order of priority and then of arrival.</summary>
sealed class StepList(Steps step)
{
    readonly List<Component> members = [];
    readonly List<Component> arrivals = [];

    public void Add(Component component)
    {
        if ((component.Listed & step) != 0) return;
        component.Listed |= step;
        arrivals.Add(component);
    }

    public void Run()
    {
        Admit();
        int kept = 0;
        for (int i = 0; i < members.Count; i++)
        {
            var member = members[i];
            if (member.IsRunning) member.Start();
            if (member.IsRunning) member.Run(step);
            // Survivors slide down over those that stopped, keeping their order. Clearing the bit
            // lets a stopped component be added again.
            if (member.IsRunning) members[kept++] = member;
            else member.Listed &= ~step;
        }
        members.RemoveRange(kept, members.Count - kept);
    }

    void Admit()
    {
        foreach (var arrival in arrivals)
        {
            // The search stops behind equals: among priorities -100, 0, 100 a new 0 goes to index
            // 2.
            int place = members.Count;
            while (place > 0 && members[place - 1].Priority > arrival.Priority) place--;
            members.Insert(place, arrival);
        }
        arrivals.Clear();
    }
}
