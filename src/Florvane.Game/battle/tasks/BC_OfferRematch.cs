namespace Florvane.Game;

/// <summary>Opens the lose popup, in test battles only. It succeeds on a rematch; declining leaves the battle.</summary>
public sealed class BC_OfferRematch : BC_Action
{
    protected override void OnStart() => Hud.UIBattleLose.Node.Active = UIBattleTest.isOn;

    protected override TaskResult OnUpdate() => UIBattleTest.isOn ? RunningWhile(!Battle.IsPlayerExistPets) : TaskResult.Failure;
}
