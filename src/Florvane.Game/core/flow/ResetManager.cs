namespace Florvane.Game;

/// <summary>Resets the scene's lasting objects when a level is rebuilt.</summary>
public sealed class ResetManager : Component
{
    public static ResetManager Instance { get; private set; } = null!;

    public List<ResetBase> reseters { get; private set; } = [];

    /// <summary>Lists every resettable component that is in the scene now.</summary>
    public void AutoBakeResters() => reseters = Scenes.FindAll<ResetBase>(includeInactive: true);

    public void ResetLevel()
    {
        Gameplay.Instance.BlockGateUpgradeLand.Node.Hide();
        foreach (var reseter in reseters) reseter.IfAlive()?.Node.Find<IResetLevel>()?.DOReset();
        GameplayUI.Instance.UIPopupAds.Node.Hide();
    }

    protected override void OnCreate() => Instance = this;
}
