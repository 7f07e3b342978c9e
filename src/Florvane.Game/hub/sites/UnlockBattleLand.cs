/*
 * Ties the coin site to the battle land's price and saved payment, and has the navmesh baked again
 * after the reveal.
 */
namespace Florvane.Game;

public sealed class UnlockBattleLand : CoinUnlockBuilding
{
    public override BuildingType type => BuildingType.Battle;
    public override int RequestCoin => DataManager.Instance.UnlockBattleLandCoin;
    public override int RecieveCoin { get => Saved.ReceiveCoinUnlockBattleLand; set => Saved.ReceiveCoinUnlockBattleLand = value; }

    protected override void DoUnlock() => Gameplay.Instance.BakeNavmeshMap();
}
