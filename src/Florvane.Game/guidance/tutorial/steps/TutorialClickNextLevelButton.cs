/*
 * Points a hand at the next-day button while the level is below 2, and completes when that button
 * is clicked. The click is a static event, so OnEnd and destruction both let go of it.
 */
namespace Florvane.Game;

/// <summary>Press the button that ends the day.</summary>
public sealed class TutorialClickNextLevelButton : TutorialStep
{
    public required Node handIcon { get; init; }

    public override TutorialType Type => TutorialType.ClickNextButton;
    public override bool IsComplete { get => Saved.IsTutorialClickNextComplete; set => Saved.IsTutorialClickNextComplete = value; }

    public override bool CanEnterTutorial() => Saved.Level < 2;

    public override void OnStart()
    {
        base.OnStart();
        handIcon.Show();
        OfferNextDay();
        GameplayUI.OnNextButtonClicked += DOComplete;
    }

    public override void OnEnd()
    {
        base.OnEnd();
        handIcon.Hide();
        StopListening();
    }

    protected override void StopListening() => GameplayUI.OnNextButtonClicked -= DOComplete;
}
