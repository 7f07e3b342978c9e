namespace Florvane.Game;

/// <summary>The last stretch, from the finish line over the bridge, and the hand-over to the island.</summary>
public sealed class PlayerStartEnterUpgradeLand : ToviStateBehaviour<PlayerState, Player>
{
    const float BreathBeforeResult = 0.5f;

    bool isTriggerEndPoint;

    public override PlayerState KEY => PlayerState.StartEnterUpgradeLand;

    public override void OnEnterState()
    {
        isTriggerEndPoint = false;
        CollectPlayer.OnTriggerEndGateUpgradeLand += ReachEndGate;
        HorizontalInput.Instance.DeActive();
        Analytic.LogRun(isWin: true, PlayerRunDead.RoadParts);
        Owner.StartRoutine(IE_SwitchMode());
        Owner.PlayerMagnet.DisableMagnet();
    }

    public override void OnUpdate()
    {
        if (!isTriggerEndPoint) Owner.HorizonalMoving(jumping: false, 0);
    }

    public override void OnExitState() => CollectPlayer.OnTriggerEndGateUpgradeLand -= ReachEndGate;

    static void ActiveUpgradeCamera()
    {
        CameraController.Instance.ResetFollowCamera(WhichCamera.RunAndUpgrade);
        CameraController.Instance.ActiveCamera(WhichCamera.RunAndUpgrade);
    }

    void ReachEndGate()
    {
        // A scene that was reloaded on the bridge leaves its state behind, still listening.
        if (Owner.IsDestroyed) return;
        isTriggerEndPoint = true;
        Gameplay.Instance.BlockGateUpgradeLand.Node.Show();
    }

    IEnumerable<Wait> IE_SwitchMode()
    {
        ActiveUpgradeCamera();
        yield return Wait.Until(() => isTriggerEndPoint);

        Owner.locomotion.Parameter = 0;
        Owner.AnimationPlayer.Play(Owner.locomotion);
        Owner.Pet.PlayAnimationIdle();
        // The runner stands still for a breath, in which the run's leavings can go before the island's tune is made.
        MemoryRelief.Ask();
        yield return Wait.Seconds(BreathBeforeResult);

        var result = GameplayUI.Instance.UINextRun;
        result.Show();
        yield return Wait.While(() => result.Node.Active);

        Owner.Pet.ChangeState(PetState.MovingPathToPetHouse);
        Gameplay.Instance.ChangeState(GameplayState.Upgrade);
    }
}
