namespace Florvane.Game;

/// <summary>Something in the runner's way. Each kind says what touching it does.</summary>
public class Obstacle : Component, IInteract
{
    public virtual void Interact(Player player) => Log.Error("Not Implement Interact");
}
