/*
 * Reacts to the player entering and leaving the hatch place. Entering either starts Open, which
 * lifts the eggs and then shows the merge screen, or pops up the hint that two pets are needed.
 * Leaving stops that routine and lowers the eggs unless HatchManager has one in progress. OnFrame
 * keeps the egg camera and the hatching effect in step with both states.
 */
namespace Florvane.Game;

/// <summary>The hatch place. Walking in lifts its eggs and opens the merge screen.</summary>
public sealed class EggsHatchArea : Component, ITriggerEnter, ITriggerExit
{
    const float RaisedHeight = 5, RaisedTurn = 100, LiftDelay = 0.5f, LiftDuration = 1, SpinSpeed = -30;

    Vector3 itnalPosition;
    Routine? opening;

    public required Node eggs { get; init; }
    public required Node camEggs { get; init; }
    public required Node effectHatchingGroup { get; init; }
    public bool isTriggerPlayer { get; private set; }

    static bool HasEgg => HatchManager.Instance.HatchState != HatchState.None;

    public void OnTriggerEnter(Collider other)
    {
        var service = HatchManager.Instance;
        if (other.Node.Tag != Tags.PLAYER || service.CanHatchingPets.Count == 0) return;
        // Once the story has been seen the screen opens even with fewer than two candidates;
        // before that, a pair is required.
        bool opens = service.canMergePets.Count >= HatchManager.ParentCount || Profile.Instance.IsStoryShowed;
        if (opens) opening = StartRoutine(Open());
        else GameplayUI.Instance.UICheckEggStatus.ShowNeedTwoEggPopup();
        Analytic.HatchShow(opens);
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Node.Tag != Tags.PLAYER) return;
        isTriggerPlayer = false;
        // Walking out during the half-second delay or the one-second lift keeps the screen from
        // opening afterwards.
        opening?.Stop();
        GameplayUI.Instance.UICheckEggStatus.HideNeedTwoEggPopup();
        if (!HasEgg) MoveEggs(itnalPosition.Y, -RaisedTurn);
    }

    protected override void OnStart() => itnalPosition = eggs.Position;

    protected override void OnFrame()
    {
        camEggs.Active = isTriggerPlayer;
        effectHatchingGroup.Active = HasEgg;
        if (HasEgg) eggs.Rotate(Vector3.Up * (SpinSpeed * Time.Delta));
    }

    IEnumerable<Wait> Open()
    {
        isTriggerPlayer = true;
        yield return Wait.RealSeconds(LiftDelay);
        yield return MoveEggs(RaisedHeight, RaisedTurn);
        var hud = GameplayUI.Instance;
        if (Profile.Instance.IsStoryShowed) hud.uiMathPet.Node.Show();
        else
        {
            // Set before the story starts, so later visits go straight to the merge screen, which
            // this time opens as the story's callback.
            Profile.Instance.IsStoryShowed = true;
            hud.Story.Show(hud.uiMathPet.Node.Show);
        }
    }

    Tween MoveEggs(float height, float turn)
    {
        // A lift and a lowering can overlap when the player turns back quickly; the older tween
        // must not pull against the new one.
        eggs.KillTweens();
        eggs.RotateTo(Quaternion.Euler(0, turn, 0), LiftDuration);
        return eggs.MoveYTo(height, LiftDuration);
    }
}
