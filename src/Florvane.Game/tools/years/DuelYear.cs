/*
 * Passes a pair of years to its two gates on start; until then each gate holds its own default.
 */
namespace Florvane.Game;

/// <summary>Two gates side by side.</summary>
public sealed class DuelYear : Component
{
    public required (int Left, int Right) twoYear { get; init; }
    public required HitYear leftYear { get; init; }
    public required HitYear rightYear { get; init; }

    protected override void OnStart()
    {
        leftYear.SetYear(twoYear.Left);
        rightYear.SetYear(twoYear.Right);
    }
}
