namespace Florvane.Game;

/// <summary>The listeners of every channel, in the order of their adding.</summary>
public static class EventManager
{
    static readonly Dictionary<EventBase, List<Action<object?>>> eventDic = [];

    public static void AddListener(this EventBase eventBase, Action<object?> callback)
    {
        if (!eventDic.TryGetValue(eventBase, out var listeners)) eventDic[eventBase] = listeners = [];
        if (!listeners.Contains(callback)) listeners.Add(callback);
    }

    public static void RemoveListener(this EventBase eventBase, Action<object?> callback) =>
        eventDic.GetValueOrDefault(eventBase)?.Remove(callback);

    public static void FireEvent(EventBase eventBase, object? ob)
    {
        // A copy, since a listener may add or remove others.
        foreach (var listener in eventDic.GetValueOrDefault(eventBase)?.ToArray() ?? []) listener(ob);
    }
}
