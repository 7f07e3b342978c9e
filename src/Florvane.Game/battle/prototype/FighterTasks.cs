namespace Florvane.Game;

/// <summary>A task of a tree that a fighter runs for itself, on its own node.</summary>
public abstract class FighterAction : BehaviorTask
{
    protected Fighter Fighter { get; private set; } = null!;

    protected override void OnAwake() => Fighter = Node.Get<Fighter>();
}

/// <summary>A task that only asks something about its fighter.</summary>
public abstract class FighterCondition : FighterAction;

public sealed class FighterIdle : FighterAction;

/// <summary>Takes the last living fighter of the other team for the target, and fails when there is none.</summary>
public sealed class FighterFindEnemy : FighterAction
{
    protected override void OnStart() => Fighter.Target = Scenes.FindAll<Fighter>()
        .FindLast(other => other.Node.Tag == Tags.FIGHTER && other.Team != Fighter.Team && !other.IsDead);

    protected override TaskResult OnUpdate() => SuccessIf(Fighter.Target is not null);
}

/// <summary>Waits until the fighter's team is called to attack.</summary>
public sealed class FighterEnterTurn : FighterCondition
{
    bool enter;

    public void Battle_OnCalledAttack(Team team) => enter |= team == Fighter.Team;

    protected override TaskResult OnUpdate() => RunningWhile(!enter);

    protected override void OnEnd() => enter = false;
}

/// <summary>Holds the enemy's attack view until the tree ends it.</summary>
public sealed class FighterShoot : FighterAction
{
    protected override void OnStart() => CameraController.Instance.ActiveCamera(WhichCamera.Battle_EnemyAttack);

    protected override TaskResult OnUpdate() => TaskResult.Running;
}
