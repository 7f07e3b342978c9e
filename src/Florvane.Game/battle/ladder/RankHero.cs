/*
 * Shows either a trainer or a flag in one place on the ladder. RankController.Init calls SetSkin
 * and then SetState, which derives the visible parts from the one state, so flag and skin are not
 * left active together.
 */
namespace Florvane.Game;

/// <summary>One trainer's place on the ladder.</summary>
public sealed class RankHero : Component
{
    public required EnemySkin enemySkin { get; init; }

    /// <summary>Stands in for a trainer who has been beaten.</summary>
    public required Node flag { get; init; }
    public required HighlightEffect highlightEffect { get; init; }
    public DuelState state { get; private set; }

    public void SetState(DuelState duelState)
    {
        state = duelState;
        flag.Active = state == DuelState.Passed;
        // Current and Future both show the trainer; only Current is highlighted.
        enemySkin.Node.Active = !flag.Active;
        highlightEffect.Highlighted = state == DuelState.Current;
    }

    public void SetSkin(int modelID)
    {
        enemySkin.ActiveModel(modelID);
        enemySkin.PlayAnimationIdle();
    }
}

public enum DuelState
{
    Passed,
    Current,
    Future,
}
