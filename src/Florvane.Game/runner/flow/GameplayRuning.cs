namespace Florvane.Game;

/// <summary>The run, from the first drag to the island or to a replay.</summary>
public sealed class GameplayRuning : ToviStateBehaviour<GameplayState, Gameplay>
{
    public override GameplayState KEY => GameplayState.Runing;

    public override void OnEnterState()
    {
        BannerManager.instance?.isShowCollapse = false;
        CameraController.Instance.ActiveCamera(WhichCamera.Run_Running);
        Owner.Player.ChangeState(PlayerState.Runing);
        UITransitionManager.Instance.OnRunEnter();
        AnalyticWrapper.RunStart(Profile.Instance.Level);
        Owner.Player.PlayerSkinController.CurrentIKPuppet.DisplayIk();
    }

    public override void OnExitState()
    {
        // The key already names the next state, and only a won run leads to the island.
        if (Owner.CurrentState == GameplayState.Upgrade) AnalyticWrapper.RunComplete(Profile.Instance.Level);
    }
}
