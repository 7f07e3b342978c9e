namespace Florvane.Content;

/// <summary>Says that the network had no video to give, so that a video button that did nothing does not look broken.</summary>
static class NoVideoNotice
{
    const float Seconds = 2;

    static Node? shown;

    public static void Show() => World.Build(() =>
    {
        shown?.Destroy();
        var screen = PhoneScreen.Open("NoVideo");
        // It only tells; the finger goes through it to the screen that made the offer.
        screen.Add(new CanvasGroup { BlocksPointer = false });
        var plate = screen.Slab(Palette.Night, 980, 120).Bottom(172).PopsIn(from: 0.6f);
        plate.Label("ad_no_video", Lettering.Label, 920, 90).At(0, 4);
        Tweens.Delay(Seconds, () => screen.Destroy()).OwnedBy(screen);
        shown = screen;
    });
}
