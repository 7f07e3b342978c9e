/*
 * Makes the player jump at the first touch; interacted then blocks later ones.
 */
namespace Florvane.Game;

/// <summary>Launches the runner, once.</summary>
public sealed class JumpPad : Component, IInteract
{
    bool interacted;

    public event Action? OnLaunch;

    public void Interact(Player player)
    {
        if (interacted) return;
        interacted = true;
        player.Jump();
        OnLaunch?.Invoke();
    }
}
