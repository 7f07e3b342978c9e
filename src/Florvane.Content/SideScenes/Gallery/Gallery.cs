/*
 * Sets a stage once, then swaps what stands on it. Build lays the camera, sea, plaza and card, and
 * adds the component to the card's own screen. OnStart fills the blank card by turning zero pages,
 * and after that the arrow buttons and the keys both end in Turn. Turn picks the page, rewrites
 * the card, strikes the old booth and builds the new one, in that order.
 */
namespace Florvane.Content;

/// <summary>A side scene that shows one exhibit at a time on a plaza in the sea.</summary>
public sealed class Gallery : Component
{
    /// <summary>Clears the screen for a picture. The keys go on working.</summary>
    public const Key HideKey = Key.H;

    const Key PreviousKey = Key.Q, NextKey = Key.E;

    Booth? booth;

    public required IReadOnlyList<Exhibit> Exhibits { get; init; }
    public required RectNode Pages { get; init; }
    public required Text Heading { get; init; }
    public required LocalizedText Explanation { get; init; }
    public required Text Counter { get; init; }

    public int Page { get; private set; }

    /// <summary>
    /// Relies on the CanvasGroup that Build puts on this same node.
    /// </summary>
    CanvasGroup Screen => Node.Get<CanvasGroup>();

    public static void Build(string titleTerm, TrackTheme theme, IReadOnlyList<Exhibit> exhibits)
    {
        Backdrop.MainCamera().Node.Get<CameraBrain>().BlendTime = 0.4f;
        Backdrop.SeaAndSky();
        Curtain.Lower();
        ElementProjectiles.BuildFactory();
        GalleryPlaza.Build(theme);

        var screen = Canvas.OnScreen("Gallery", UiOrder.Hud).With(new CanvasGroup());
        screen.Ribbon(titleTerm, 720).Top(100);
        var card = screen.Picture(Surfaces.Rounded, 1020, 270).Tinted(Palette.Plate).Top(320);
        var gallery = screen.Node.Add(new Gallery
        {
            Exhibits = exhibits,
            Heading = card.Readout("", Lettering.Label with { Size = 42, Color = Palette.Gold }, 960, 100).Top(70),
            Explanation = card.Label("", Lettering.Small with { Size = 38 }, 940, 110).Top(180).Node.Get<LocalizedText>(),
            Counter = card.Pill(170, 56, Palette.Blue).Bottom(0).Readout("", Lettering.Small, 150),
            Pages = screen.Layer("Pages"),
        });
        Arrow("Previous", Icons.ArrowLeft, PreviousKey, -1).TopLeft(90, 90);
        Arrow("Next", Icons.ArrowRight, NextKey, 1).TopRight(90, 90);

        Button Arrow(string name, Sprite icon, Key key, int step)
        {
            var button = screen.IconButton(name, icon).OnClick(() => gallery.Turn(step));
            button.Tile(Palette.Night, 56, 56).BottomRight(8, 8).Readout($"{key}", Lettering.Small, 50).At(0, 3);
            return button;
        }
    }

    protected override void OnStart() => Turn(0);

    protected override void OnFrame()
    {
        // Letters typed into a text field would otherwise turn the page or hide the screen.
        if (Ui.IsTyping) return;
        if (Input.WasPressed(PreviousKey)) Turn(-1);
        if (Input.WasPressed(NextKey)) Turn(1);
        if (Input.WasPressed(HideKey)) Screen.Alpha = 1 - Screen.Alpha;
    }

    void Turn(int step)
    {
        // Adding the count keeps a step back from going negative: with 13 exhibits, page 0 and
        // step -1 give 12 % 13 = 12. The list must not be empty, or the remainder divides by zero.
        Page = (Page + step + Exhibits.Count) % Exhibits.Count;
        var exhibit = Exhibits[Page];
        Heading.Value = string.Join(", ", exhibit.Subjects);
        Explanation.Term = exhibit.Term;
        Counter.Value = $"{Page + 1} / {Exhibits.Count}";
        // Comes before the build, which overwrites the field and with it the only hold this class
        // has on the old booth.
        booth?.Strike();
        World.Build(() => exhibit.Build(booth = new(Pages)));
    }
}
