namespace Florvane.Game;

/// <summary>The runner's reach: hands whatever it touches during a run to that thing's own reaction.</summary>
public sealed class CollectPlayer : Component, ITriggerEnter
{
    public static event Action? OnTriggerEndGateUpgradeLand;

    Player player => field ??= Node.GetInParents<Player>();

    public void OnTriggerEnter(Collider other)
    {
        if (Gameplay.Instance.CurrentState != GameplayState.Runing) return;
        other.Node.Find<IInteract>()?.Interact(player);
        if (other.Node.Tag == Tags.IN_GATE_UPGRADE_LAND)
        {
            player.ChangeState(PlayerState.StartEnterUpgradeLand);
            other.Node.Find<InGate>()?.PlayerTrigger();
        }
        if (other.Node.Tag == Tags.END_GATE_UPGRADE_LAND) OnTriggerEndGateUpgradeLand?.Invoke();
    }
}
