namespace Florvane.Game;

/// <summary>A ball on the track: one shot at the boss ahead.</summary>
public sealed class ShootBall : Component, IInteract
{
    public event Action? OnCollected;

    public void Interact(Player player)
    {
        player.ShooterStack.Add(1);
        Node.Hide();
        OnCollected?.Invoke();
    }
}
