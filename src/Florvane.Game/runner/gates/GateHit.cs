namespace Florvane.Game;

/// <summary>The hit box of a guard, a boss or a ball pad.</summary>
public sealed class GateHit : Component, ITriggerEnter
{
    const float ImpactDuration = 3;

    public event Action? OnBulletHit, OnPlayerHit;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag == Tags.BULLET)
        {
            ToviPoolManager.SpawnFx(ToviPoolManager.Fx_RunBulletImpact, ImpactDuration).Position = other.Node.Position;
            ToviPoolManager.DeSpawnObject(other.Node);
            OnBulletHit?.Invoke();
        }
        if (other.Node.Tag == Tags.PLAYER) OnPlayerHit?.Invoke();
    }
}
