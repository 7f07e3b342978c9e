/*
 * Shows one side's turn banner for about 1.5 seconds, counted in frame time, then hides both
 * banners.
 */
namespace Florvane.Game;

/// <summary>Announces whose turn it is.</summary>
public sealed class BC_Turn : BC_Action
{
    const float duration = 1.5f;

    float time;

    public Team Team { get; init; }

    protected override void OnStart()
    {
        // Without this, a second run would start past the duration and end at once.
        time = 0;
        (Team == Team.Player ? Hud.UIYouTurn : Hud.UIEnemyTurn).Show();
    }

    protected override TaskResult OnUpdate() => RunningWhile((time += Time.Delta) <= duration);

    protected override void OnEnd()
    {
        Hud.UIYouTurn.Hide();
        Hud.UIEnemyTurn.Hide();
    }
}
