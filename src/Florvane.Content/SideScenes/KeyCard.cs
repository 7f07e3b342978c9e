namespace Florvane.Content;

/// <summary>The keys of a side scene, and the card that lists them on the screen.</summary>
public sealed class KeyCard : Component
{
    const float Width = 1000, LineHeight = 62;

    readonly List<(Key Key, Action Action)> bindings = [];
    Image card = null!;
    RectNode lines = null!;

    public RectNode Screen => (RectNode)card.Node.Parent!;

    /// <summary>
    /// The keys work even while the screen that lists them is hidden. With no screen given, the card gets one of its own.
    /// </summary>
    public static KeyCard Build(string titleTerm, RectNode? screen = null)
    {
        screen ??= Canvas.OnScreen("Keys", UiOrder.Lifted).Rect;
        if (titleTerm.Length > 0) screen.Ribbon(titleTerm).Top(110);
        var card = screen.Picture(Surfaces.Rounded, Width, 0).Tinted(Palette.Smoke);
        return new Node("Key bindings").Add(new KeyCard { card = card, lines = card.Column(0) });
    }

    /// <summary>Lists a key. With no action, some component of the scene listens for it itself.</summary>
    public KeyCard Add(Key key, string term, Action? action = null)
    {
        if (action is not null) bindings.Add((key, action));
        return Add(NameOf(key), term);
    }

    /// <summary>Lists a gesture, or several keys at once.</summary>
    public KeyCard Add(string cap, string term, Sprite? icon = null)
    {
        var line = lines.Group(term, Width, LineHeight);
        line.Tile(Palette.Blue, 170, LineHeight - 6).Left(110).Readout(cap, Lettering.Small, 150).WithIcon(icon).At(0, 3);
        line.Label(term, Lettering.Small, Width - 250).Aligned(TextAlignment.Left).At(95, 0);

        float height = lines.Children.Count * LineHeight + 30;
        card.Sized(Width, height).Bottom(150 + height / 2);
        return this;
    }

    protected override void OnFrame()
    {
        foreach (var (key, action) in bindings)
            if (Input.WasPressed(key)) action();
    }

    static string NameOf(Key key) => key is >= Key.D0 and <= Key.D9 ? $"{key - Key.D0}" : $"{key}";
}
