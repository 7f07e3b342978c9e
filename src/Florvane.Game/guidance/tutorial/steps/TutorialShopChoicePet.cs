/*
 * Shows a hand and a shield image together to direct the player to the collection.
 */
namespace Florvane.Game;

/// <summary>Open the collection and choose another pet. Only the manager can finish it.</summary>
public sealed class TutorialShopChoicePet : TutorialStep
{
    public required Node shieldImage { get; init; }
    public required Node handClickOpenShopButton { get; init; }

    public override TutorialType Type => TutorialType.ChangePet;
    public override bool IsComplete { get => Saved.IsTutorialChangePet; set => Saved.IsTutorialChangePet = value; }

    /// <summary>
    /// With a single pet there would be no other to choose.
    /// </summary>
    public override bool CanEnterTutorial() => Saved.collectedPets.Count > 1;

    public override void Setup()
    {
        // The hand and shield start hidden, so they appear only once the step is started.
        if (!IsComplete) ShowHand(false);
    }

    public override void OnStart()
    {
        base.OnStart();
        ShowHand(true);
    }

    public override void OnEnd() => ShowHand(false);

    void ShowHand(bool shown) => handClickOpenShopButton.Active = shieldImage.Active = shown;
}
