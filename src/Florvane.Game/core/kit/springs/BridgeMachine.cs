namespace Florvane.Game;

/// <summary>Sinks the bridge once the player is on the island, and raises it for the next run.</summary>
public sealed class BridgeMachine : Component
{
    Vector3 originPosition;

    public required Node bridgeModel { get; init; }
    public float downDistance { get; init; } = 5;

    public void MoveDown() => bridgeModel.MoveYTo(bridgeModel.Position.Y - downDistance, 1);

    protected override void OnCreate()
    {
        originPosition = bridgeModel.LocalPosition;
        GameplayUI.OnLoadingLevel += Raise;
    }

    protected override void OnDestroy() => GameplayUI.OnLoadingLevel -= Raise;

    void Raise()
    {
        bridgeModel.KillTweens();
        bridgeModel.LocalPosition = originPosition;
    }
}
