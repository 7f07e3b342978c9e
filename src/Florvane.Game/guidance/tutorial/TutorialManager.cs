/*
 * Registers the TutorialStep components below its node by type and drives the current one. Init
 * must run before any lookup. CheckTutorial and CheckEneterTutorial start a step, OnFrame updates
 * it until its saved flag is set, and Finish or the step itself completes it.
 */
namespace Florvane.Game;

/// <summary>Starts the steps under it when asked, and runs the one last started.</summary>
public sealed class TutorialManager : ResetBase
{
    readonly Dictionary<TutorialType, TutorialStep> tutorialDic = [];
    TutorialStep? currentStep;

    public bool IsTutorialing => currentStep is { IsEnter: true };

    public void Init()
    {
        foreach (var step in Node.FindAllInChildren<TutorialStep>())
        {
            // Two steps of one type make Add throw.
            tutorialDic.Add(step.Type, step);
            step.Setup();
        }
    }

    public TutorialStep GetTutorial(TutorialType type) =>
        tutorialDic.GetValueOrDefault(type) ?? throw new KeyNotFoundException($"Tutorial {type} not found");

    public bool CanEnter(TutorialType type) => GetTutorial(type).CanEnterTutorial();

    /// <summary>Whether the step is running now, having started it if it could be.</summary>
    public bool CheckTutorial(TutorialType type)
    {
        // An unregistered type is just not running here, whereas GetTutorial throws for it.
        if (!tutorialDic.TryGetValue(type, out var step)) return false;
        if (step.IsEnter)
        {
            if (!step.IsComplete) return true;
            // A completed step may still be marked as entered; it is dropped here, and the call
            // below then returns false.
            currentStep = null;
        }
        return CheckEneterTutorial(type);
    }

    public bool CheckEneterTutorial(TutorialType type)
    {
        var step = GetTutorial(type);
        if (step.IsComplete || step.IsEnter || !step.CanEnterTutorial()) return false;
        currentStep = step;
        step.OnStart();
        return true;
    }

    /// <summary>Checks the steps in order until one is running.</summary>
    public bool CheckTutorials1(TutorialType[] types) => types.Any(CheckTutorial);

    public void Finish(TutorialType type) => GetTutorial(type).DOComplete();

    public override void DOReset()
    {
        // Ends the step without setting its saved flag, so its progress is not counted as done.
        if (currentStep is { IsComplete: false }) currentStep.OnEnd();
        currentStep = null;
    }

    protected override void OnFrame()
    {
        if (currentStep is { IsComplete: false }) currentStep.OnUpdate();
    }
}
