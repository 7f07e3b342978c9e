/*
 * Turns a text, an area and a font size into a rectangle for each glyph. Arrange wraps the text at
 * smaller and smaller sizes until it fits, Balance evens out the lines, and Place sets the glyphs.
 * Wrapping and balancing count in ems; only the size turns these into the area's units. Each Wrap
 * overwrites the shared lines, so the wrapping that is to be shown must be the last one before
 * Place.
 */
namespace Florvane.Engine;

/// <summary>Breaks a text into lines at the largest size that fits, and keeps the result until something changes.</summary>
sealed class TextLayout
{
    // In ems.
    const float LineHeight = 1.22f, MiddleToBaseline = 0.36f, IconSize = 1.4f, IconGap = 0.2f;
    /// <summary>
    /// From the full size, 27 steps leave 0.2503 of it and the 28th leaves 0.238, which ends the
    /// shrinking.
    /// </summary>
    const float ShrinkStep = 0.95f, SmallestShare = 0.25f, SmallestUnbrokenShare = 0.76f, Slack = 0.01f;

    // Japanese breaks anywhere, except before these and after those.
    const string NeverFirst = "、。，．・：；？！ー〜…）」』】ぁぃぅぇぉっゃゅょァィゥェォッャュョ!?.,:)%";
    const string NeverLast = "（「『【(";

    /// <summary>
    /// End is exclusive and Width is in ems.
    /// </summary>
    readonly List<(int Start, int End, float Width)> lines = [];
    Request arranged;

    /// <summary>
    /// Index is the character's place in the text, which Text compares with VisibleCharacters.
    /// Characters without a glyph leave gaps in it.
    /// </summary>
    public List<(int Index, Glyph Glyph, Rect Area)> Letters { get; } = [];
    public Rect IconArea { get; private set; }

    /// <summary>
    /// Compared by value to decide whether the old layout still holds, so whatever changes the
    /// layout has to be a member. The area's position counts too, because Place gives absolute
    /// rectangles.
    /// </summary>
    public readonly record struct Request(string Text, Rect Area, float Size, TextAlignment Alignment, bool HasIcon);

    public void Arrange(in Request request)
    {
        if (request == arranged) return;
        arranged = request;
        var font = App.Service<IFont>();
        var room = new Vector2(Limit(request.Area.Width), Limit(request.Area.Height));
        float indent = request.HasIcon ? IconSize + IconGap : 0, size = request.Size, widest;

        // Better a little smaller than broken again, for lines broken by hand and for a caption with no room for two.
        bool keepsItsLines = room.Y < (LineHeight + 1) * size || request.Text.Contains('\n');
        // The largest size at which the lines need no new break. With 300 units of room and 7 ems
        // of text it is 42.85; the slack keeps rounding from breaking a line that only just fits.
        float unbroken = room.X / (Wrap(font, request.Text, float.PositiveInfinity) + indent) - Slack;
        // At a size of 48 the unbroken size is taken down to 36.48. Below that the text goes back
        // to full size and is wrapped.
        if (keepsItsLines && unbroken >= size * SmallestUnbrokenShare) size = MathF.Min(size, unbroken);
        while (true)
        {
            // The room is turned into ems, so a smaller size gives longer lines and often fewer of
            // them.
            widest = Wrap(font, request.Text, room.X / size - indent);
            // The width needs its own test, since a word too long for the room is wider than Wrap
            // was asked for. Three lines take 3.44 ems of height.
            bool fits = (widest + indent) * size <= room.X && ((lines.Count - 1) * LineHeight + 1) * size <= room.Y;
            // At the smallest size the text is accepted even if it overflows.
            if (fits || size <= request.Size * SmallestShare) break;
            size *= ShrinkStep;
        }
        Place(font, size, indent * size, Balance(font, request.Text, widest) * size);

        static float Limit(float length) => length > 0 ? length : float.PositiveInfinity;
    }

    /// <summary>Narrows the lines as far as their number allows, so that the last is no lone word. Gives the widest.</summary>
    float Balance(IFont font, string text, float widest)
    {
        // Each try asks for a little less than the widest line, which forces an earlier break.
        // Leaving spaces aside, four words of 2 ems set as 6 and 2 become 4 and 4.
        int count = lines.Count;
        if (count == 1) return widest;
        while (Wrap(font, text, widest - Slack) is var narrower && narrower < widest && lines.Count == count) widest = narrower;
        // The try that failed has overwritten the lines, so the last good width is wrapped again.
        return Wrap(font, text, widest);
    }

    /// <summary>
    /// Fills the lines anew and gives the widest, both in ems.
    /// </summary>
    float Wrap(IFont font, string text, float room)
    {
        lines.Clear();
        float widest = 0;
        // Start may equal the length, so an empty text has one empty line and a closing line break
        // adds another.
        for (int start = 0; start <= text.Length;)
        {
            var (end, width) = TakeLine(font, text, start, room);
            lines.Add((start, end, width));
            widest = MathF.Max(widest, width);
            // A space or line break at the end is swallowed; a break between Japanese letters
            // drops nothing.
            start = end == text.Length || text[end] is ' ' or '\n' ? end + 1 : end;
        }
        return widest;
    }

    // A word is never split: one that is too long overflows, and so makes the text shrink.
    static (int End, float Width) TakeLine(IFont font, string text, int start, float room)
    {
        (int End, float Width)? lastBreak = null;
        float width = 0;
        int i = start;
        for (; i < text.Length && text[i] != '\n'; i++)
        {
            // Noted before the letter's advance is added, so the space at a break does not count
            // in the line's width.
            if (i > start && CanBreak(text[i - 1], text[i])) lastBreak = (i, width);
            width += font.Advance(text[i]);
            if (width > room && lastBreak is { } line) return line;
        }
        return (i, width);
    }

    /// <summary>
    /// One Japanese side is enough: "HPが" may break before が, but never between H and P.
    /// </summary>
    static bool CanBreak(char before, char after) =>
        after == ' '
        || (before != ' ' && (IsJapanese(before) || IsJapanese(after)) && !NeverFirst.Contains(after) && !NeverLast.Contains(before));

    static bool IsJapanese(char letter) =>
        letter is (>= '\u3000' and <= '\u30FF') or (>= '\u4E00' and <= '\u9FFF') or (>= '\uFF01' and <= '\uFF60');

    /// <summary>
    /// Indent and widest come in the area's units, while the widths in the lines are still in ems.
    /// </summary>
    void Place(IFont font, float size, float indent, float widest)
    {
        var (text, area, _, alignment, _) = arranged;
        // The block of icon and words is aligned as one. With 100 units to spare it moves by 0, 50
        // or 100.
        float share = (int)alignment / 2f, left = area.X + (area.Width - indent - widest) * share;
        float halfSpan = (lines.Count - 1) * LineHeight * size / 2;
        float middle = area.Center.Y;
        IconArea = new(left, middle - IconSize * size / 2, IconSize * size, IconSize * size);

        Letters.Clear();
        // Y points up, so the first line is the highest. Three lines of size 10 have baselines 8.6
        // above the middle, then 3.6 and 15.8 below it.
        float baseline = middle + halfSpan - MiddleToBaseline * size;
        foreach (var (start, end, width) in lines)
        {
            // A line shorter than the widest is aligned again within the block.
            var pen = new Vector2(left + indent + (widest - width * size) * share, baseline);
            for (int i = start; i < end; i++)
            {
                if (font.Glyph(text[i], size) is { } glyph)
                    Letters.Add((i, glyph, Rect.Between(pen + glyph.Area.Min * size, pen + glyph.Area.Max * size)));
                // The pen moves on even where the font has no glyph, so a space keeps its width.
                pen.X += font.Advance(text[i]) * size;
            }
            baseline -= LineHeight * size;
        }
    }
}
