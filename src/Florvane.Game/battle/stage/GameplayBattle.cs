namespace Florvane.Game;

/// <summary>The game while a battle is fought. One of the stage's two trees runs it once the opening fade has cleared.</summary>
public sealed class GameplayBattle : ToviStateBehaviour<GameplayState, Gameplay>
{
    const float FadeSeconds = 1;

    public override GameplayState KEY => GameplayState.Battle;

    static Battle Battle => Gameplay.Instance.Battle;
    static GameplayUI Hud => GameplayUI.Instance;

    public override void OnEnterState()
    {
        // This frame is black: what the island left behind is given back before the stage's figures are made.
        MemoryRelief.Ask();
        Battle.Node.Show();
        Hud.OnBattleEnter();

        // A skin that a gate on the track lent is given back, so that the trainer on the stage is the one in the portraits.
        Player.Instance.SetSkin(Profile.Instance.CurrentSkin);
        Player.Instance.ChangeState(PlayerState.InBattle);
        TeleportManager.Instance.TravelToBattle();
        UITransitionManager.Instance.OnBattleEnter();
        Player.Instance.Arrow.Hide();
        Battle.LoadBattle(Gameplay.IsCatchPet);

        var tree = Gameplay.IsCatchPet ? Battle.CathPetBehaviorTree : Battle.EnemyBehaviorTree;
        Hud.BattleFadeImage.Node.Show();
        Hud.BattleFadeImage.Color = Color.Black;
        Hud.BattleFadeImage.FadeTo(0, FadeSeconds).Eased(Ease.InOutSine).OnComplete(() => tree.Enabled = true);
    }

    public override void OnExitState()
    {
        Hud.BattleFadeImage.KillTweens();
        Battle.EnemyBehaviorTree.Enabled = Battle.CathPetBehaviorTree.Enabled = false;
        CameraController.Instance.DeActiveCameras();
        UITransitionManager.Instance.OnBattleExit();
        Player.Instance.Arrow.Show();
        Hud.OnBattleExit();
        Hud.BattleFadeImage.Node.Hide();
        Hud.UIPlayerPetList.Node.Hide();
        Hud.UIEnemyPetList.Node.Hide();
        Battle.Node.Hide();
    }
}
