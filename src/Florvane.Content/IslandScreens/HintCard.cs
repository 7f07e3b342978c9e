namespace Florvane.Content;

/// <summary>The offer to be shown a place. It does not stop the player from walking.</summary>
public static class HintCard
{
    public static UIHint Build(RectNode parent)
    {
        var card = parent.Panel(690, 400).Named("Hint").Top(570).PopsIn(from: 0.6f).With(new OpenPopupSound()).With(new Fleeting()).Hidden();
        return card.Node.Add(new UIHint
        {
            titleText = card.Slab(Palette.Purple, 560, 100).Top(14).Label("", Lettering.Label, 500).At(0, 5).Translation,
            iconImage = card.Well(160, 160).TopLeft(125, 160).Icon(null, 130).Wiggles(),
            descriptionText = card.Label("", Lettering.Body with { Size = 36 }, 430, 160).Aligned(TextAlignment.Left).TopRight(250, 160).Translation,
            nothankButton = card.TextButton("NoThanks", "no_thanks", Palette.Muted, 280, 100).Bottom(90, -160),
            camViewButton = card.MainButton("View", "hint_view", 310, 100).WithIcon(Icons.Eye).Bottom(90, 145),
        });
    }

    /// <summary>An offer that was left unanswered goes with the island's menu, and does not come back with it.</summary>
    sealed class Fleeting : Component
    {
        protected override void OnDisable() => Node.Hide();
    }
}
