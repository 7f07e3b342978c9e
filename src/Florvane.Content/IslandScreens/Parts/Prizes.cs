namespace Florvane.Content;

/// <summary>What the popups that hand something out are made of.</summary>
static class Prizes
{
    /// <summary>A lit window at the top of a popup.</summary>
    public static Image Showcase(this Popup popup, Color color, float height = 440)
    {
        var window = popup.Tile(color, popup.Panel.Size.X - 130, height).Top(120 + height / 2);
        window.Layer("Light").Stretched(8, 8, 8, 20).With(new ClipArea()).Rays(820, Color.White.WithAlpha(0.7f)).At(0, 20);
        UiFx.Sparkles(window.Rect);
        return window;
    }

    /// <summary>Three of a thing in a little pile.</summary>
    public static RectNode Heap(this IHasNode parent, Sprite icon, float size)
    {
        var heap = parent.Group(icon.Name);
        heap.Icon(icon, size * 0.62f).At(-size * 0.42f, size * 0.1f).Turned(18);
        heap.Icon(icon, size * 0.62f).At(size * 0.42f, size * 0.1f).Turned(-18);
        heap.Icon(icon, size * 0.85f).Bobs(size * 0.025f);
        return heap;
    }

    /// <summary>Lets a button of the HUD open the popup, and its own cross close it.</summary>
    public static void OpenWith(this Popup popup, Button button)
    {
        popup.Modal().With(new CountersInView()).AddClose().Clicked += popup.Node.Hide;
        button.Clicked += popup.Node.Show;
    }
}
