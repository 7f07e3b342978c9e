/*
 * Shows one of several enemy skins and plays its idle, win or lose clip on whichever model is
 * current.
 */
namespace Florvane.Game;

/// <summary>The trainer who stands beside the boss.</summary>
public sealed class YearEnemy : Component
{
    public required EnemySkin enemySkin { get; init; }

    EnemyModel Model => enemySkin.CurrentModel;

    public void SetSkin(int enemySkinId)
    {
        // A call made while the node is inactive is dropped, and the old skin stays.
        if (!Node.IsActiveInScene) return;
        enemySkin.ActiveModel(enemySkinId);
        PlayIdle();
    }

    public void PlayIdle() => enemySkin.PlayAnimationIdle();

    public void PlayWin() => Model.AnimationPlayer.Play(Model.win);

    public void PlayLose() => Model.AnimationPlayer.Play(Model.lose);
}
