namespace Florvane.Content;

/// <summary>The offer to be shown a place. It does not stop the player from walking.</summary>
public static class HintCard
{
    public static UIHint Build(RectNode parent)
    {
        // Wide and low, so that it hides none of the stations ahead.
        var card = parent.Panel(1030, 256).Named("Hint").Top(450).PopsIn(from: 0.6f)
            .With(new OpenPopupSound()).With(new Fleeting()).Hidden();
        var title = Lettering.Body with { Size = 46, Color = Palette.Purple.Darker(0.15f) };
        return card.Node.Add(new UIHint
        {
            titleText = Line(card, title, height: 60).TopLeft(450, 56),
            iconImage = card.Well(160, 180).Left(112, 6).Icon(null, 130).Wiggles(),
            descriptionText = Line(card, Lettering.Body with { Size = 34 }, height: 120).TopLeft(450, 152),
            camViewButton = card.MainButton("View", "hint_view", 300, 104).WithIcon(Icons.Eye).TopRight(176, 74),
            nothankButton = card.TextButton("NoThanks", "no_thanks", Palette.Muted, 300, 88).TopRight(176, 176),
        });
    }

    static LocalizedText Line(Image card, Lettering style, float height) =>
        card.Label("", style, 470, height).Aligned(TextAlignment.Left).Translation;

    /// <summary>An offer that was left unanswered goes with the island's menu, and does not come back with it.</summary>
    sealed class Fleeting : Component
    {
        protected override void OnDisable() => Node.Hide();
    }
}
