namespace Florvane.Content;

/// <summary>A titled panel over a dimmed screen. Pieces added to it go on the panel; the screen's component goes on its node.</summary>
public sealed record Popup(Node Node, RectNode Panel, Text Title) : IHasNode
{
    /// <summary>Adds the red cross on the panel's corner.</summary>
    public Button AddClose() => Panel.CloseButton().TopRight(26, 26);
}

public static class Popups
{
    /// <summary>A popup that springs up whenever it is shown. Its title covers the top 90 units of the panel.</summary>
    public static Popup Popup(this IHasNode parent, string name, string titleTerm, float width, float height, Color? color = null)
    {
        var root = parent.Layer(name).With(new OpenPopupSound());
        root.Dim();
        var panel = root.Panel(width, height).At(0, 40).PopsIn(from: 0.6f);
        return new(root, panel.Rect, panel.Ribbon(titleTerm, width - 170, color).Top(14).Text);
    }
}
