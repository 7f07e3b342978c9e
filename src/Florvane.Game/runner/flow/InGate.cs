namespace Florvane.Game;

/// <summary>The finish line. It is crossed once a run.</summary>
public sealed class InGate : ResetBase
{
    public event Action? OnPlayerTouched;

    Collider mCollider => field ??= Node.Get<Collider>();

    public void PlayerTrigger()
    {
        mCollider.Enabled = false;
        OnPlayerTouched?.Invoke();
    }

    public override void DOReset() => mCollider.Enabled = true;
}
