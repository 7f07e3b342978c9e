/*
 * Keys that each name one of the companion's state behaviours.
 */
namespace Florvane.Game;

public enum PetState
{
    Idle,
    Running,
    MovingPathToPetHouse,
    InPlacePetHouse,
}
