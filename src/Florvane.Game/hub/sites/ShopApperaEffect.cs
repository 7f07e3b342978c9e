/*
 * Hides the preview, then grows the shop and afterwards its stalls in array order. Show is the
 * entry point, and Grow does the timed work.
 */
namespace Florvane.Game;

/// <summary>Grows a new shop out of the ground, and then its stalls one after another.</summary>
public sealed class ShopApperaEffect : Component
{
    const float StallInterval = 0.1f;

    public required Node shop { get; init; }
    public required Node[] trades { get; init; }
    public required Node previewModel { get; init; }
    public Ease scaleEase { get; set; } = Ease.InOutSine;
    public float scaleDuration { get; set; } = 0.4f;

    float tradeScale;

    public void Show()
    {
        previewModel.Hide();
        StartRoutine(Grow());
    }

    /// <summary>
    /// Read before Grow collapses the stalls. The first stall's X scale serves for all of them, so
    /// trades must not be empty.
    /// </summary>
    protected override void OnCreate() => tradeScale = trades[0].LocalScale.X;

    IEnumerable<Wait> Grow()
    {
        foreach (var stall in trades) stall.Collapse();
        yield return shop.GrowIn(scaleDuration).Eased(scaleEase);
        foreach (var stall in trades)
        {
            stall.ScaleTo(tradeScale, scaleDuration).Eased(scaleEase);
            yield return Wait.Frame;
            // Shorter than the 0.4 second growth, so neighbouring stalls overlap as they rise.
            yield return Wait.Seconds(StallInterval);
        }
    }
}
