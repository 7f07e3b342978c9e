/*
 * Ties the coin site to the pet house's price and saved payment, and adds no step after the
 * reveal.
 */
namespace Florvane.Game;

public sealed class UnlockPetHouse : CoinUnlockBuilding
{
    public override BuildingType type => BuildingType.PetHouse;
    public override int RequestCoin => DataManager.Instance.UnlockPetHouseCoin;
    public override int RecieveCoin { get => Saved.ReceiveCoinUnlockPetHouse; set => Saved.ReceiveCoinUnlockPetHouse = value; }
}
