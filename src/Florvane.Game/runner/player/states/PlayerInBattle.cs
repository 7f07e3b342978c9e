namespace Florvane.Game;

public sealed class PlayerInBattle : ToviStateBehaviour<PlayerState, Player>
{
    /// <summary>The day whose lesson is the first battle, after which the player is free to go.</summary>
    const int BattleLessonLevel = 2;

    public override PlayerState KEY => PlayerState.InBattle;

    public override void OnEnterState() => Owner.AnimationPlayer.Play(Owner.idle);

    public override void OnExitState()
    {
        if (Profile.Instance.UserData.Level != BattleLessonLevel) return;
        GameplayUI.Instance.nextLevelButton.Node.Show();
        OnboadingManager.Instance.OnAllCollider();
    }
}
