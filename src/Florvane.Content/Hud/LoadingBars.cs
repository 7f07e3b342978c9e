namespace Florvane.Content;

public static class LoadingBars
{
    public const float Width = 800;

    /// <summary>A progress bar with the word "Loading" and its running dots above it.</summary>
    public static Bar LoadingBar(this IHasNode parent)
    {
        const float DotsPerFrame = 0.05f;
        var bar = parent.Bar(Width, 64, Palette.Gold);
        var word = bar.Readout("", Lettering.Heading, Width).At(0, 104);
        word.Node.Add(new LoadingText { loadingText = word, speed = DotsPerFrame });
        return bar;
    }
}
