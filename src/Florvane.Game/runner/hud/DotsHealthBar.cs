/*
 * Lays out, lights and fades the row of dots. Init must accept a maximum of two or more before
 * anything else has an effect: until then healthMax is 0, and both fades and DisplayHealth return
 * at once. Init leaves the row transparent, so Show has to follow it. DotsHealthItem switches the
 * graphic alone, so a lost point keeps its place in the row.
 */
namespace Florvane.Game;

/// <summary>The runner's health as a row of dots. It stays out of sight while one hit is fatal.</summary>
public sealed class DotsHealthBar : Component
{
    public const int MAX_DOTS_NUMBER = 3;
    const float PopDuration = 0.2f;

    int healthMax;

    /// <summary>All <see cref="MAX_DOTS_NUMBER"/> dots, of which the first few are in use.</summary>
    public required IReadOnlyList<DotsHealthItem> pooledItems { get; init; }
    public required Tovi.SpringComposite hitSpring { get; init; }

    CanvasGroup canvasGroup => field ??= Node.Get<CanvasGroup>();

    public void Init(int maximum)
    {
        if (maximum < 2) return;
        healthMax = Math.Min(maximum, MAX_DOTS_NUMBER);
        // A dot past the maximum is inactive, yet its graphic is switched on too.
        foreach (var (index, dot) in pooledItems.Index())
        {
            (dot.Node.Active, dot.IsOn) = (index < healthMax, true);
            dot.Node.KillTweens();
            // The delays are 0, 0.2 and 0.4 seconds, so each dot starts as the one before it ends.
            dot.Node.GrowIn(PopDuration).Eased(Ease.OutBounce).After(index * PopDuration);
        }
        canvasGroup.Alpha = 0;
    }

    public void Show() => Fade(1, 0.5f);

    public void Hide() => Fade(0, 0.2f);

    public void DisplayHealth(int currentHealth)
    {
        if (healthMax <= 1) return;
        // With health 2 of 3, dots 0 and 1 are lit and dot 2 is dark.
        foreach (var (index, dot) in pooledItems.Index()) dot.IsOn = index < currentHealth;
        hitSpring.Pulse();
    }

    public void ResetHealth() => DisplayHealth(healthMax);

    protected override void OnCreate()
    {
        foreach (var dot in pooledItems) dot.Node.Hide();
    }

    protected override void OnEnable() => hitSpring.SetPosition(0.9f);

    void Fade(float alpha, float duration)
    {
        if (healthMax == 0) return;
        // A fade still under way would pull the alpha against the new one.
        Tweens.Kill(canvasGroup);
        canvasGroup.FadeTo(alpha, duration).Eased(Ease.InOutSine);
    }
}
