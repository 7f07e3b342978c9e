namespace Florvane.Game;

/// <summary>Passes a channel on to whatever the scene has wired to it.</summary>
public sealed class EventReiceiver(EventBase sourceEvent) : Component
{
    public event Action? OnEventFire;

    protected override void OnEnable() => sourceEvent.AddListener(Forward);

    protected override void OnDisable() => sourceEvent.RemoveListener(Forward);

    void Forward(object? _) => OnEventFire?.Invoke();
}
