/*
 * Ties the coin site to the catching land's price and saved payment, has the navmesh baked after
 * the reveal, and offers the unlock test without an instance.
 */
namespace Florvane.Game;

public sealed class UnlockCatchPetLand : CoinUnlockBuilding
{
    public static bool IsStaticUnlocked => Saved.ReceiveCoinUnlockCatchPetLand >= DataManager.Instance.UnlockCatchPetLandCoin;

    public override BuildingType type => BuildingType.CatchPet;
    public override int RequestCoin => DataManager.Instance.UnlockCatchPetLandCoin;
    public override int RecieveCoin { get => Saved.ReceiveCoinUnlockCatchPetLand; set => Saved.ReceiveCoinUnlockCatchPetLand = value; }

    protected override void DoUnlock() => Gameplay.Instance.BakeNavmeshMap();
}
