using System.Globalization;

namespace Florvane.Engine;

/// <summary>Words that wrap and shrink to fit their rectangle. A rectangle with no size sets no limit.</summary>
public sealed class Text : Graphic
{
    readonly TextLayout layout = new();
    int? number;

    public string Value
    {
        get;
        set
        {
            field = value;
            number = null;
        }
    } = "";

    /// <summary>The size of the letters when there is room.</summary>
    public float FontSize { get; set; } = 48;

    public Color StrokeColor { get; set; } = Color.Clear;
    public TextAlignment Alignment { get; set; } = TextAlignment.Center;

    /// <summary>A picture that stands before the words, and is aligned and shrunk with them.</summary>
    public Sprite? Icon { get; set; }

    /// <summary>How many characters are drawn. The rest keep their room, so a text that is being typed never jumps.</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    /// <summary>The size of the last of the <see cref="VisibleCharacters"/>, so that a typed letter can pop in.</summary>
    public float LastCharacterScale { get; set; } = 1;

    /// <summary>Shows a whole number, making no new string while it stays the same.</summary>
    public void SetNumber(int value)
    {
        if (number == value) return;
        Value = value.ToString(CultureInfo.InvariantCulture);
        number = value;
    }

    public override void Draw(UiPainter painter)
    {
        layout.Arrange(new(Value, Area, FontSize, Alignment, Icon is not null));
        if (Icon is not null) painter.Draw(Icon.Texture, layout.IconArea, Rect.Unit, Color.White.WithAlpha(Alpha));

        // Every stroke goes first, so that none covers a neighbouring letter.
        if (StrokeColor.A > 0) DrawLetters(painter, StrokeColor.WithAlpha(StrokeColor.A * Alpha), strokes: true);
        DrawLetters(painter, Color, strokes: false);
    }

    void DrawLetters(UiPainter painter, Color color, bool strokes)
    {
        foreach (var (index, glyph, area) in layout.Letters)
        {
            if (index >= VisibleCharacters) continue;
            var half = area.Size / 2 * (index == VisibleCharacters - 1 ? LastCharacterScale : 1);
            painter.Draw(strokes ? glyph.Stroke : glyph.Fill, Rect.Between(area.Center - half, area.Center + half), Rect.Unit, color);
        }
    }
}
