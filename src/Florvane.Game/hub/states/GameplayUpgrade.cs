/*
 * Entering puts the player in the upgrade state, prepares the island and its camera, and starts a
 * delayed routine that reveals the next-level button. Leaving stops that routine and undoes the
 * button, free camera and UI. ShowNextButtonDelay is public, so the wait can also be restarted
 * from elsewhere.
 */
namespace Florvane.Game;

/// <summary>The player walks the island.</summary>
public sealed class GameplayUpgrade : ToviStateBehaviour<GameplayState, Gameplay>
{
    const float NextButtonDelay = 3.5f;
    const float StrayDistance = 10, StraySeconds = 10;

    Routine? showNextRoutine;

    /// <summary>Raised at every arrival, with the day.</summary>
    public static event Action<int>? OnEnter;

    public override GameplayState KEY => GameplayState.Upgrade;

    bool MayLeave => Owner.IsOnIsland && !Owner.IsLevelTutorial();

    public override void OnEnterState()
    {
        BannerManager.instance?.isShowCollapse = true;
        Owner.Player.CurrentInteractArea = null;
        Owner.CatchPetLandManager.RefreshPets();
        Owner.Player.ChangeState(PlayerState.Upgrade);
        FetchStrayPlayer();
        ShowNextButtonDelay();
        Owner.MusicManager.GoUpgrade();
        CameraController.Instance.ActiveCamera(WhichCamera.RunAndUpgrade);
        Owner.Level.Node.Hide();
        OnEnter?.Invoke(Profile.Instance.Level);
        FreeCameraLookController.Active();
        Owner.BridgeMachine.MoveDown();
        UITransitionManager.Instance.UpgradeShowUI();
    }

    public override void OnUpdate() => AutoAds.Instance.OnUpdate();

    public override void OnExitState()
    {
        // The routine stops before the button is hidden, or it could show the button again after
        // the exit.
        showNextRoutine?.Stop();
        GameplayUI.Instance.nextLevelButton.Node.Hide();
        FreeCameraLookController.DeActive();
        UITransitionManager.Instance.UpgradeHideUI();
    }

    public void ShowNextButtonDelay()
    {
        // A repeated call starts the 3.5 seconds afresh and leaves one routine running, not two.
        showNextRoutine?.Stop();
        showNextRoutine = Owner.StartRoutine(nextShow());
    }

    IEnumerable<Wait> nextShow()
    {
        yield return Wait.Seconds(NextButtonDelay);
        var saved = Profile.Instance.UserData;
        // At EnemyIndex 0 the routine waits for a higher index and for MayLeave together. At 1 or
        // more it skips the wait, and MayLeave is tested once, below.
        if (saved.EnemyIndex <= 0) yield return Wait.Until(() => saved.EnemyIndex > 0 && MayLeave);
        if (MayLeave) GameplayUI.Instance.nextLevelButton.Node.Show();
    }

    // Nobody runs a track this soon after launch, so a player far from the gate was sent here directly.
    void FetchStrayPlayer()
    {
        var start = Owner.StartUpgradeLandPoint.Position;
        // At 4 seconds and 25 units away the player is moved; at 12 seconds, or only 8 units away,
        // nothing happens.
        if (Time.Real >= StraySeconds || Vector3.Distance(Owner.Player.Node.Position, start) <= StrayDistance) return;
        Owner.Player.Teleport(start);
        Owner.Player.Pet.Node.Position = start;
    }
}
