/*
 * Derives island presence from the current state, without a separate flag.
 */
namespace Florvane.Game;

public static class IslandPresence
{
    extension(Gameplay gameplay)
    {
        public bool IsOnIsland => gameplay.CurrentState == GameplayState.Upgrade;
    }
}
