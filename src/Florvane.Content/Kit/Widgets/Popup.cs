namespace Florvane.Content;

/// <summary>A titled panel over a dimmed screen. Pieces added to it go on the panel; the screen's component goes on its node.</summary>
public sealed record Popup(Node Node, RectNode Panel, Text Title) : IHasNode
{
    /// <summary>Adds the red cross on the panel's corner.</summary>
    public Button AddClose() => Panel.CloseButton().TopRight(26, 26);
}
