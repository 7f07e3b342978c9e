namespace Florvane.Game;

/// <summary>A pickup or a track piece that reacts to the runner's touch.</summary>
public interface IInteract
{
    void Interact(Player player);
}
