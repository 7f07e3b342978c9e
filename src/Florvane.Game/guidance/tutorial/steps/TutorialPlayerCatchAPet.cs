/*
 * Leads the player through the teleport to a wild pet and completes when a pet is caught. OnStart
 * picks the pet, and OnUpdate turns the arrow by game state: to the teleport on the island, to the
 * pet in the catching state.
 */
namespace Florvane.Game;

/// <summary>Walk up to a wild pet.</summary>
public sealed class TutorialPlayerCatchAPet : TutorialStep
{
    IsLandPet? choicePet;

    public required Node teleportInLandPoint { get; init; }

    public override TutorialType Type => TutorialType.CatchAPet;
    public override bool IsComplete { get => Saved.IsTutorialPlayerCathAPetComplete; set => Saved.IsTutorialPlayerCathAPetComplete = value; }

    public override bool CanEnterTutorial() => UnlockCatchPetLand.IsStaticUnlocked;

    public override void OnStart()
    {
        choicePet = Gameplay.Instance.CatchPetLandManager.GetPetForTutorial();
        base.OnStart();
        // Comes after the base start, whose panel Show would hide the pet group again. With no pet
        // chosen, the panel keeps only its text and icon.
        if (choicePet is not null) UITutorialInfo.ActiveCatchPet(choicePet.PetName, choicePet.Level);
        PointAt(teleportInLandPoint, shown: true);
        IsLandPet.OnCatched += DOComplete;
        NextButton.Hide();
    }

    public override void OnUpdate()
    {
        if (Gameplay.Instance.IsOnIsland)
        {
            Arrow.LookAt(teleportInLandPoint.Position);
            UITutorialInfo.Node.Show();
        }
        else if (Gameplay.Instance.CurrentState == GameplayState.CatchPet)
        {
            UITutorialInfo.Node.Hide();
            if (choicePet is not null) Arrow.LookAt(choicePet.Node.Position);
        }
        // Repeated each frame, so the button stays hidden even if something else shows it during
        // the step.
        NextButton.Hide();
    }

    public override void OnEnd()
    {
        base.OnEnd();
        PointAt(teleportInLandPoint, shown: false);
        StopListening();
    }

    protected override void OnCreate() => teleportInLandPoint.Hide();

    protected override void StopListening() => IsLandPet.OnCatched -= DOComplete;
}
