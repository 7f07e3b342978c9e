namespace Florvane.Game;

/// <summary>Raises its hook a while after it starts.</summary>
public sealed class DelayAction : Component
{
    public float duration { get; init; } = 1;

    public event Action? OnAction;

    protected override void OnStart() => ToviUtils.DelayAction(this, duration, () => OnAction?.Invoke());
}
