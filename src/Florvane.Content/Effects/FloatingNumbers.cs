/*
 * Builds a FloatingNumber in one of several looks and attaches it to a new child node of the
 * caller's parent. Each public method sets only the properties in which its look departs from the
 * defaults of FloatingNumber, then passes the style to Add. The component comes back to the
 * caller, because apart from Label's words no style says what is to be shown.
 */
namespace Florvane.Content;

/// <summary>The styles of floating labels. Each is a new child of its parent.</summary>
public static class FloatingNumbers
{
    public static FloatingNumber Damage(Node parent) =>
        Add(parent, "Damage", new() { FontSize = 96, StrokeColor = 0x8E1630, Scatter = 120 });

    public static FloatingNumber Critical(Node parent) =>
        Add(parent, "Critical", new()
        {
            FontSize = 136,
            Color = 0xFFD83D,
            StrokeColor = 0xA3231B,
            Suffix = "!",
            Seconds = 1.4f,
            Scatter = 70,
        });

    public static FloatingNumber Heal(Node parent) =>
        Add(parent, "Heal", new() { FontSize = 100, Color = 0x8CFF8A, StrokeColor = 0x14602F, Prefix = "+", Seconds = 1.4f });

    public static FloatingNumber Loss(Node parent) =>
        Add(parent, "Loss", new() { Color = 0xFF6B6B, StrokeColor = Palette.Ink, Prefix = "-", Scatter = 60 });

    public static FloatingNumber Gain(Node parent, Sprite? icon = null) =>
        Add(parent, "Gain", new() { Color = 0xFFF3A6, StrokeColor = Palette.Ink, Prefix = "+", Icon = icon, Scatter = 60 });

    /// <summary>Words in place of a number.</summary>
    public static FloatingNumber Label(Node parent, string term, Color color) =>
        Add(parent, term, new() { Term = term, FontSize = 88, Color = color, StrokeColor = Palette.Ink, Seconds = 1.6f, Rise = 130 });

    /// <summary>
    /// The node takes the name of the style, except under Label, where the term itself becomes the
    /// name.
    /// </summary>
    static FloatingNumber Add(Node parent, string name, FloatingNumber style) => parent.Child(name).Add(style);
}
