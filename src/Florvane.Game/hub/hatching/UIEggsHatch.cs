/*
 * Drains the bar over maxTime seconds while canFill is set; SkipTime stops the countdown and
 * tweens the bar to empty instead.
 */
namespace Florvane.Game;

/// <summary>A countdown bar that runs by itself.</summary>
public sealed class UIEggsHatch : Component
{
    const float SkipDuration = 2;

    float timeCount;

    public required Image fillAmount { get; init; }
    public float maxTime { get; set; } = 100;
    public bool canFill { get; set; }

    public void SkipTime()
    {
        canFill = false;
        fillAmount.FillTo(0, SkipDuration);
    }

    protected override void OnStart() => timeCount = maxTime;

    protected override void OnFrame()
    {
        // Turns itself off at zero, so a negative share is not drawn. With a maxTime of 100 and 25
        // left, the bar stands at 0.25.
        canFill &= timeCount > 0;
        if (!canFill) return;
        fillAmount.FillAmount = timeCount / maxTime;
        timeCount -= Time.Delta;
    }
}
