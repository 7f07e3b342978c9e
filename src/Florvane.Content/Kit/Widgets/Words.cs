namespace Florvane.Content;

/// <summary>Texts. Each wraps and shrinks to stay inside its size; with no height given it is one line tall.</summary>
public static class Words
{
    const float OneLine = 1.2f;

    extension(IHasNode parent)
    {
        /// <summary>A translated text. The term may be empty when the rules set it.</summary>
        public Text Label(string term, Lettering style, float width, float height = 0) =>
            parent.Readout("", style, width, height).Named(term.Length > 0 ? term : "Label").With(new LocalizedText { Term = term });

        /// <summary>A text that is not translated: a number or a time.</summary>
        public Text Readout(string value, Lettering style, float width, float height = 0) =>
            parent.Group("Text", width, height > 0 ? height : style.Size * OneLine)
                .Add(new Text { Value = value, FontSize = style.Size, Color = style.Color, StrokeColor = style.Stroke });

        /// <summary>A number on a pill, with an icon over its left end.</summary>
        public Caption Counter(Sprite icon, float width = 240, float height = 72)
        {
            var pill = parent.Pill(width, height, Palette.Plate).Named($"{icon.Name} counter");
            pill.Icon(icon, height * 1.2f).Left(height * 0.4f);
            return new(pill.Node, pill.Readout("0", Lettering.Label with { Size = height * 0.6f }, 0)
                .Stretched(height, 4, height * 0.25f, 4));
        }

        /// <summary>A title on a ribbon.</summary>
        public Caption Ribbon(string term, float width = 760, Color? color = null)
        {
            var ribbon = parent.Picture(Surfaces.Ribbon(color ?? Palette.Blue), width, 160);
            return new(ribbon.Node, ribbon.Label(term, Lettering.Title with { Size = 66 }, width - 190, 96).At(0, 17));
        }
    }

    extension(Text text)
    {
        /// <summary>What keeps a label in the current language.</summary>
        public LocalizedText Translation => text.Node.Get<LocalizedText>();

        /// <summary>Puts a picture before the words.</summary>
        public Text WithIcon(Sprite? icon)
        {
            text.Icon = icon;
            return text;
        }

        public Text Aligned(TextAlignment alignment)
        {
            text.Alignment = alignment;
            return text;
        }

        /// <summary>Fills a {NAME} of a label's term.</summary>
        public Text WithParameter(string name, object value)
        {
            text.Translation.SetParameter(name, FormattableString.Invariant($"{value}"));
            return text;
        }
    }
}
