/*
 * Opens a battle in separate steps: one holds the tree until the game state is Battle, one keeps
 * the opening camera for two seconds, and one waits while the enemy's pet list is introduced.
 */
namespace Florvane.Game;

public sealed class BC_EnterMode : BC_Action
{
    protected override TaskResult OnUpdate() => RunningWhile(Gameplay.Instance.CurrentState != GameplayState.Battle);
}

/// <summary>Sweeps from the opening view to the whole stage.</summary>
public sealed class BC_StartBattle : BC_Routine
{
    const float SweepSeconds = 2;

    protected override IEnumerable<Wait> Run()
    {
        View(WhichCamera.Battle_View);
        yield return Wait.RealSeconds(SweepSeconds);
    }
}

public sealed class BC_IntroEnemy : BC_Action
{
    bool tweeing;

    protected override void OnStart()
    {
        // Set before ShowInfo, so that even a callback that came at once would end the task.
        tweeing = true;
        Hud.UIEnemyPetList.Node.Show();
        Hud.UIEnemyPetList.ShowInfo(() => tweeing = false);
    }

    protected override TaskResult OnUpdate() => RunningWhile(tweeing);
}
