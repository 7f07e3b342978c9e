namespace Florvane.Content;

/// <summary>The colours of every screen.</summary>
public static class Palette
{
    /// <summary>Every edge and stroke, and words on paper.</summary>
    public static readonly Color Ink = 0x2A2350;

    public static readonly Color Paper = 0xFFF7E6, Sand = 0xF1DDBA, Muted = 0x857A9C, Silver = 0xC9D3E8, Night = 0x3B3178;
    public static readonly Color Red = 0xFF5468, Pink = 0xFF7DB8, Orange = 0xFF9226, Gold = 0xFFCB2E, Brown = 0xB0713F;
    public static readonly Color Green = 0x5BD345, Teal = 0x2FD0BE, Sky = 0x7FD8FF, Blue = 0x459CFF, Purple = 0x9B6BFF;

    /// <summary>The one main action of a screen.</summary>
    public static Color Main => Green;

    /// <summary>Whatever plays a video.</summary>
    public static Color Video => Orange;

    /// <summary>What lies between a popup and the game.</summary>
    public static Color Dim => new(0.08f, 0.06f, 0.2f, 0.74f);

    /// <summary>Behind words that float over the world.</summary>
    public static Color Smoke => Ink.WithAlpha(0.62f);

    /// <summary>Behind numbers that must be read over anything.</summary>
    public static Color Plate => Ink.WithAlpha(0.9f);

    public static Color Of(PetType kind) => kind switch
    {
        PetType.Hatching => Purple,
        PetType.Lengendary => Gold,
        PetType.Inapp => Pink,
        _ => Sky,
    };
}
