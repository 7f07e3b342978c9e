namespace Florvane.Content;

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
