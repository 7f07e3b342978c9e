namespace Florvane.Game;

/// <summary>Lying on the track, until a revive or a replay.</summary>
public sealed class PlayerRunDead : ToviStateBehaviour<PlayerState, Player>
{
    public const int RoadParts = 10;

    public override PlayerState KEY => PlayerState.RunDead;

    /// <summary>Which tenth of the track a place is in, from 1.</summary>
    public static int PercentToPartRoad(float percent) => Math.Min((int)MathF.Floor(percent * RoadParts) + 1, RoadParts);

    public override void OnEnterState()
    {
        // The fall began with the hit, and goes on from where it is.
        var animation = Owner.AnimationPlayer;
        var fall = animation.Current is { } playing && playing.Clip == Owner.dead ? playing : animation.Play(Owner.dead);
        fall.OnEnd(ShowPopup);
        Owner.Agent.Velocity = Vector3.Zero;
        Owner.Pet.PlayAnimationIdle();
        Analytic.Instance.LogEventWrapper("player_dead");
        Analytic.LogRun(isWin: false, PercentToPartRoad(Owner.SplineProjector.Percent));
    }

    static void ShowPopup() => GameplayUI.Instance.UILoseRun.Node.Show();
}
