namespace Florvane.Content;

/// <summary>The text styles of every screen.</summary>
public sealed record Lettering(float Size, Color Color, Color Stroke)
{
    public static Lettering Huge { get; } = new(132, Palette.Gold, Palette.Ink);
    public static Lettering Title { get; } = new(80, Color.White, Palette.Ink);
    public static Lettering Heading { get; } = Title with { Size = 58 };
    public static Lettering Label { get; } = Title with { Size = 46 };
    public static Lettering Small { get; } = Title with { Size = 34 };

    /// <summary>Sentences on a panel.</summary>
    public static Lettering Body { get; } = new(44, Palette.Ink, Color.Clear);

    /// <summary>Small print on a panel.</summary>
    public static Lettering Note { get; } = new(34, Palette.Muted, Color.Clear);
}
