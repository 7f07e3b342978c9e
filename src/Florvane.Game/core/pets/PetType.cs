/*
 * Normal is 0, so it is what PetData has when no type is set.
 */
namespace Florvane.Game;

public enum PetType
{
    Normal,
    Hatching,
    Lengendary,
    Inapp,
}
