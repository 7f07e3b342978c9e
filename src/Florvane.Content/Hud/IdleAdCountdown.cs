namespace Florvane.Content;

/// <summary>The warning that an ad is about to interrupt an idle player.</summary>
public static class IdleAdCountdown
{
    public static AutoAds Build(RectNode parent)
    {
        var root = parent.Layer("IdleAd");
        var shield = root.Dim().Tinted(Palette.Dim.WithAlpha(0.4f));
        var plate = root.Slab(Palette.Night, 480, 170).PopsIn();
        return root.Add(new AutoAds
        {
            shieldImage = shield,
            counterGroup = plate.Node,
            counterText = plate.Readout("", Lettering.Title, 400).WithIcon(Icons.Clock).At(0, 6),
        });
    }
}
