namespace Florvane.Game;

/// <summary>Tries a channel out by firing it with its own node.</summary>
public sealed class EvenTester(EventBase hitEvent) : Component
{
    public void OnHit() => hitEvent.Fire(Node);

    protected override void OnStart() => hitEvent.AddListener(static _ => { });
}
