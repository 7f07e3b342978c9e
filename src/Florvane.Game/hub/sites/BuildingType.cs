/*
 * Names the building kinds that the coin sites report when unlocked.
 */
namespace Florvane.Game;

public enum BuildingType
{
    Battle,
    CatchPet,
    ShopChange,
    ShopTrader,
    PetHouse,
}
