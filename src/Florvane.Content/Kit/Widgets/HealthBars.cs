/*
 * Builds a health bar on the kit's Bar, with a second picture inside its fill, and hands both
 * pictures to the HealthBar component that it returns.
 */
namespace Florvane.Content;

public static class HealthBars
{
    static readonly Gradient Colors = new(Palette.Red, Palette.Orange, Palette.Gold, Palette.Green, Palette.Green);

    /// <summary>A health bar for a screen or a sign in the world.</summary>
    public static HealthBar HealthBar(this IHasNode parent, float width = 300, float height = 52, bool showsNumbers = true)
    {
        var bar = parent.Bar(width, height, Color.White).Named("HealthBar");
        var fill = bar.Fill.Picture(Surfaces.BarFill).Stretched();
        bar.Icon(Icons.Health, height * 1.35f).Left(0);
        // Without numbers the text is null. At 300 by 52 it is 227.2 wide.
        return bar.Node.Add(new HealthBar
        {
            tmpFillImage = bar.Fill,
            fillImage = fill,
            healthText = showsNumbers ? bar.Readout("", Lettering.Label with { Size = height * 0.7f }, width - height * 1.4f) : null,
            healthColorGradient = Colors,
        });
    }
}
