/*
 * Passes gate hits on to the one YearUnit, and plays the trainer's clips on the current skin's
 * model, which SetSkin swaps and sets idling.
 */
namespace Florvane.Game;

/// <summary>The trainer who takes the gates on the pet's behalf.</summary>
public sealed class YearPlayer : Component, IHitYear
{
    public required PlayerSkinController skinController { get; init; }
    public required PlayerSimpleMoving simpleMoving { get; init; }

    static YearUnit yearUnit => YearUnit.Instance;
    PlayerModel Model => skinController.CurrentModel;

    public void Hit(int year) => yearUnit.Hit(year);

    public void Stop()
    {
        // YearUnit.Stop leaves this mover alone, and while it leads, moving and enabled,
        // YearUnit.OnFrame would play the run over the idle.
        simpleMoving.Enabled = false;
        Play(Model.idle);
        yearUnit.Stop();
    }

    public void SetSkin(PlayerSkin skin)
    {
        if (!Node.IsActiveInScene) return;
        skinController.SetSkin(skin);
        Play(Model.idle);
    }

    public void Dead() => Play(Model.dead);

    public void Win() => Play(Model.win);

    void Play(AnimationClip clip) => Model.AnimationPlayer.Play(clip);
}
