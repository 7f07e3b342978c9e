namespace Florvane.Engine;

/// <summary>The letters of every language. Lengths are in ems, and nothing is painted until it is drawn.</summary>
public interface IFont
{
    float Advance(char letter);

    /// <summary>The pictures of a letter, sharp enough for a size in <see cref="Screen"/> units; none for a blank.</summary>
    Glyph? Glyph(char letter, float size);

    /// <summary>Whether some typeface on this device has every letter of a text.</summary>
    bool CanShow(string text);
}

/// <summary>A white letter, and the fatter copy that is drawn behind it as its stroke.</summary>
/// <param name="Area">What both pictures cover, from the pen's place on the baseline.</param>
public sealed record Glyph(Texture Fill, Texture Stroke, Rect Area);
