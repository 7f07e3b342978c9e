namespace Florvane.Game;

/// <summary>An event channel that components share by reference. Its listeners are kept by <see cref="EventManager"/>.</summary>
public class EventBase
{
    public void Fire() => EventManager.FireEvent(this, null);

    public virtual void Fire(object? ob) => EventManager.FireEvent(this, ob);
}
