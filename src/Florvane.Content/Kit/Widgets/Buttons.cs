namespace Florvane.Content;

/// <summary>Buttons. Each bounces and clicks; only its face bounces, so the button's own scale is free for tweens.</summary>
public static class Buttons
{
    const string FaceName = "Face";

    extension(IHasNode parent)
    {
        /// <summary>A button with no look of its own: fill it with anything.</summary>
        public Button BlankButton(string name, float width, float height) => parent.Group(name, width, height).AsButton();

        /// <summary>A coloured button with a translated caption; with an empty term the caption is the rules' to write.</summary>
        public Button TextButton(string name, string term, Color color, float width = 460, float height = 140)
        {
            var button = parent.BlankButton(name, width, height);
            button.Slab(color, 0, 0).Stretched();
            button.Label(term, Lettering.Heading with { Size = MathF.Min(height * 0.4f, 60) }, 0).Stretched(30, 14, 30, 12 + Surfaces.Lip);
            return button;
        }

        /// <summary>The one green action of a screen.</summary>
        public Button MainButton(string name, string term, float width = 460, float height = 140) =>
            parent.TextButton(name, term, Palette.Main, width, height);

        public Button PlainButton(string name, string term, float width = 460, float height = 140) =>
            parent.TextButton(name, term, Palette.Blue, width, height);

        /// <summary>An offer that plays a video, with the video mark before its caption.</summary>
        public Button VideoButton(string name, string term, float width = 520, float height = 140) =>
            parent.TextButton(name, term, Palette.Video, width, height).WithIcon(Icons.Video);

        /// <summary>The quiet way out of an offer, for a dark ground.</summary>
        public Button LinkButton(string name = "NoThanks", string term = "no_thanks")
        {
            var button = parent.BlankButton(name, 400, 100);
            button.Pill(0, 0, Palette.Ink.Lighter(0.25f).WithAlpha(0.7f)).Stretched(10);
            button.Label(term, Lettering.Label with { Size = 40 }, 330);
            return button;
        }

        public Button IconButton(string name, Sprite icon, Color? color = null, float size = 120)
        {
            var button = parent.BlankButton(name, size, size);
            button.Picture(Surfaces.Disc(color ?? Palette.Blue)).Stretched();
            button.Icon(icon, size * 0.58f).At(0, size * 0.035f);
            return button;
        }

        /// <summary>A button of the HUD's toolbar: an icon with a word under it.</summary>
        public Button MenuButton(string name, Sprite icon, string term, Color color)
        {
            var button = parent.BlankButton(name, 130, 146);
            button.Slab(color, 0, 0).Stretched();
            button.Icon(icon, 88).Top(52);
            // Narrower than the button, so that the outline of a long word stays on its face.
            button.Label(term, Lettering.Small with { Size = 30 }, 110).Bottom(36);
            return button;
        }

        public Button CloseButton(string name = "Close") => parent.IconButton(name, Icons.Cross, Palette.Red, 112);

        /// <summary>The way out of a full screen, in its top left corner.</summary>
        public Button BackButton(string name = "Back") => parent.IconButton(name, Icons.ArrowLeft).TopLeft(84, 84);
    }

    /// <summary>Makes a blank button of a rectangle that exists already, such as the root of a template.</summary>
    public static Button AsButton(this RectNode root) =>
        root.Add(new Button()).With(new AnimationButton { overrideScaleTransform = root.Layer(FaceName) }).With(new SoundButton());

    extension(Button button)
    {
        /// <summary>The part that bounces.</summary>
        public Node Face => button.Node.FindChild(FaceName) ?? button.Node;

        public Text Caption => button.Node.GetInChildren<Text>();

        public Button WithIcon(Sprite icon)
        {
            button.Caption.Icon = icon;
            return button;
        }

        public Button OnClick(Action action)
        {
            button.Clicked += action;
            return button;
        }
    }
}
