/*
 * Has the player pay for the wild pets' land from level 2 on, hiding the next-day button when the
 * step starts.
 */
namespace Florvane.Game;

public sealed class TutorialBuildCatchPetLand : TutorialBuildingBase
{
    public override TutorialType Type => TutorialType.BuildLandPet;
    public override bool IsComplete { get => Saved.IsTutorialBuildPetLandComplete; set => Saved.IsTutorialBuildPetLandComplete = value; }

    public override bool CanEnterTutorial() => Saved.Level > 1;

    public override void OnStart()
    {
        base.OnStart();
        NextButton.Hide();
    }
}
