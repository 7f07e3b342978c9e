namespace Florvane.Game;

/// <summary>Fires a channel whenever it is enabled.</summary>
public sealed class EnableTriggerEvent(EventBase sourceEvent) : Component
{
    protected override void OnEnable() => sourceEvent.Fire(null);
}
