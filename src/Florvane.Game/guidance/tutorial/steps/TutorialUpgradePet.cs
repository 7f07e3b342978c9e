/*
 * Points at the pet house until the player can spend nothing more there, which is checked each
 * frame. The marker shows only while the house's area is empty.
 */
namespace Florvane.Game;

/// <summary>Feed the pet until the house takes no more.</summary>
public sealed class TutorialUpgradePet : TutorialStep
{
    public required Node upgradePoint { get; init; }

    public override TutorialType Type => TutorialType.UpgradePet;
    public override bool IsComplete { get => Saved.IsTutorialUpgradePet; set => Saved.IsTutorialUpgradePet = value; }

    static PetupgradeHouse House => Gameplay.Instance.PetupgradeHouse;

    public void Complete() => DOComplete();

    public override void OnStart()
    {
        base.OnStart();
        PointAt(upgradePoint, shown: true);
    }

    public override void OnUpdate()
    {
        PointAt(upgradePoint, shown: House.interactArea.FillRate <= 0);
        // Must follow PointAt: completing hides the marker, and a later PointAt could show it
        // again.
        if (!House.PlayerCanSpentItem()) DOComplete();
    }

    public override void OnEnd()
    {
        House.interactArea.Node.KillTweens();
        PointAt(upgradePoint, shown: false);
        base.OnEnd();
    }
}
