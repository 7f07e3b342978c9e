namespace Florvane.Game;

/// <summary>A coin. It is in the purse as soon as it is touched.</summary>
public sealed class Coin : ValueItem
{
    const float ImpactDuration = 2;

    /// <summary>The part that spins.</summary>
    public required Node container { get; init; }

    protected override void Collect(Player player)
    {
        SoundManager.Instance.CollectItem();
        ToviPoolManager.SpawnImpactCoin(ImpactDuration).Position = Node.Position;
        Profile.Instance.EarnCoins(1);
        PlayerRun.collectDolar++;
        ToviPoolManager.DeSpawnObject(Node);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (App.IsDrawn) container.Rotate(Vector3.Up * GameSetting.Instance.FloatRotateSpeed * Time.Delta);
    }
}
