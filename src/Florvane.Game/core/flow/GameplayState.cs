namespace Florvane.Game;

public enum GameplayState
{
    Menu,
    Runing,

    /// <summary>On the island.</summary>
    Upgrade,

    CatchPet,
    Battle,

    /// <summary>Picking the starter egg.</summary>
    UnlockDefaultPet,
}
