/*
 * Shared course of the steps that send the player to a building site. OnStart reveals the site and
 * subscribes to two static events; completeWhenBuildDone decides which of them completes the step,
 * the finished building or a payment made nearby.
 */
namespace Florvane.Game;

/// <summary>Pay into a building site, or pay it off.</summary>
public abstract class TutorialBuildingBase : TutorialStep
{
    const float ArrivedFill = 0.2f, PayingRange = 3;

    public required CoinUnlockBuilding Site { get; init; }
    public required Node upgradePoint { get; init; }
    public bool completeWhenBuildDone { get; set; }

    public BuildingType buildingType => Site.type;
    public InteractArea interactArea => Site.buildingUnlockModel.interactArea;
    public Node buildingGroup => Site.Node;

    public void Done() => DOComplete();

    public override void OnStart()
    {
        base.OnStart();
        buildingGroup.Show();
        interactArea.Node.Show();
        PointAt(upgradePoint, shown: true);
        CoinUnlockBuilding.OnBuildingComplete += OnBuildingComplete;
        Player.OnCoinSpendComplete += OnCoinSpendComplete;
    }

    /// <summary>
    /// The marker returns whenever the area's fill is back at 0.2 or less, as when the player steps
    /// away.
    /// </summary>
    public override void OnUpdate() => PointAt(upgradePoint, shown: interactArea.FillRate <= ArrivedFill);

    public override void OnEnd()
    {
        base.OnEnd();
        PointAt(upgradePoint, shown: false);
        StopListening();
    }

    protected override void OnCreate() => upgradePoint.Hide();

    protected override void StopListening()
    {
        CoinUnlockBuilding.OnBuildingComplete -= OnBuildingComplete;
        Player.OnCoinSpendComplete -= OnCoinSpendComplete;
    }

    void OnBuildingComplete(BuildingType built)
    {
        // The event is raised with a type, so other buildings' completions are ignored.
        if (completeWhenBuildDone && built == buildingType) DOComplete();
    }

    void OnCoinSpendComplete()
    {
        // The spending event names no site, so the player's distance tells: 3 units or less counts
        // as paying here.
        bool paidHere = Vector3.Distance(Player.Instance.Node.Position, interactArea.Node.Position) <= PayingRange;
        if (paidHere && !completeWhenBuildDone) DOComplete();
    }
}
