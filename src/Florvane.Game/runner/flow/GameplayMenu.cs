/*
 * Entering clears what the last attempt left, such as lost health, magnet, shield and collected
 * materials. OnUpdate then counts frames since entry, and once the count and the camera allow it,
 * a swipe that is not on the UI changes the state to the run.
 */
namespace Florvane.Game;

/// <summary>The start line: readies a new attempt at the day's track and waits for the first drag.</summary>
public sealed class GameplayMenu : ToviStateBehaviour<GameplayState, Gameplay>
{
    const int FramesBeforeStart = 6, MagnetOfferEvery = 3;

    int farmCount;

    public override GameplayState KEY => GameplayState.Menu;

    // A finger that went down on a button is the button's, wherever it slides to.
    static bool IsPointerOverUIObject() => !Ui.IsFingerFree || Ui.IsOverUi(Input.PointerPosition);

    public override void OnEnterState()
    {
        var player = Owner.Player;
        int level = Profile.Instance.Level;

        GameplayUI.Instance.OnMenuStart();
        CameraController.Instance.ActiveCamera(WhichCamera.Run_Menu);
        Owner.FogManager.InGameFog();
        Owner.DuelGate.Node.Show();
        Owner.MusicManager.GoMenu();

        // After the unlock state the pet keeps its rotation, since that state's routine has
        // already turned it to match the player.
        if (!Owner.EnteredUnlockPetState) player.Pet.Node.Rotation = player.Node.Rotation;
        player.SetSkin(Profile.Instance.CurrentSkin);
        player.ResetHealth();
        farmCount = 0;
        HintLocaltionManager.ResetViewList();

        if (level is 12 or 15) InappReview.Instance.TryRateAndRating();
        // Levels 3, 6 and 9 bring the magnet offer; 4 and 5 do not.
        if (level % MagnetOfferEvery == 0) GameplayUI.Instance.UIMagnetClaim.Show();
        Analytic.SetUserPropertyLevel(level);
        player.PlayerMagnet.DisableMagnet();
        player.DisableShield();
        Owner.CheckShowATT();
        PlayerRun.ResetMaterialCollect();
    }

    public override void OnUpdate()
    {
        // True only on the first update after entry, which resets the count.
        if (farmCount++ == 0)
        {
            UITransitionManager.Instance.OnMenuStart();
            Owner.Player.Pet.RefreshModel();
        }
        // The count has already risen above, so outside the editor the sixth update is the first
        // that can start a run. A camera still blending holds it back further.
        bool isReady = (App.IsEditor || farmCount >= FramesBeforeStart) && !CameraController.Instance.IsBlending;
        if (isReady && WaitForSwipe.IsSwiping && !IsPointerOverUIObject()) Owner.ChangeState(GameplayState.Runing);
    }

    public override void OnExitState()
    {
        GameplayUI.Instance.OnMenuExit();
        UITransitionManager.Instance.OnMenuExit();
    }
}
