namespace Florvane.Game;

/// <summary>A step of a battle.</summary>
public abstract class BC_Action : BehaviorTask
{
    protected const float CrossFade = 0.2f;

    const float InterfaceFadeSeconds = 0.3f;

    protected static Battle Battle => Gameplay.Instance.Battle;
    protected static Enemy Enemy => Battle.Enemy;
    protected static Player Player => Player.Instance;
    protected static GameplayUI Hud => GameplayUI.Instance;

    protected static void View(WhichCamera camera) => CameraController.Instance.ActiveCamera(camera);

    /// <summary>A special attack hides the interface, so whatever needs the player's finger brings it back.</summary>
    protected static void FadeInterfaceIn() => Battle.UIBattleCanvasGroup.FadeTo(1, InterfaceFadeSeconds);

    protected static IEnumerable<Wait> CameraSettled()
    {
        // A blend only begins late in the frame in which the view changed.
        yield return Wait.EndOfFrame;
        yield return Wait.While(static () => CameraController.Instance.IsBlending);
    }
}

/// <summary>A step that runs for as long as its routine does.</summary>
public abstract class BC_Routine : BC_Action
{
    Routine? routine;

    protected abstract IEnumerable<Wait> Run();

    protected override void OnStart() => routine = StartRoutine(Run());

    protected override TaskResult OnUpdate() => RunningWhile(routine is { IsDone: false });
}
