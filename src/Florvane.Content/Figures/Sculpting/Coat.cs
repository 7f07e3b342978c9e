namespace Florvane.Content;

/// <summary>The colours of a part from its root to its tip: one colour, a fade written <c>(root, tip)</c>, or crisp bands.</summary>
sealed record Coat(Color Root, Color Tip)
{
    /// <summary>Where the colour switches between the two. With none, it fades.</summary>
    public float[] Edges { get; private init; } = [];

    public float Glow { get; init; }

    public static implicit operator Coat(int hex) => new(hex, hex);
    public static implicit operator Coat(Color color) => new(color, color);
    public static implicit operator Coat((int Root, int Tip) fade) => new(fade.Root, fade.Tip);

    public static Coat Tipped(Color root, Color tip, double from = .7) => new(root, tip) { Edges = [(float)from] };

    public static Coat Striped(Color first, Color second, int bands) =>
        new(first, second) { Edges = [.. Enumerable.Range(1, bands - 1).Select(edge => (float)edge / bands)] };

    public static Coat Glowing(Color root, Color? tip = null) => new(root, tip ?? root) { Glow = 0.9f };

    public Color At(float t) => Edges.Length == 0
        ? Color.Lerp(Root, Tip, Maths.SmoothStep(0.1f, 0.9f, t))
        : Edges.Count(edge => edge < t) % 2 == 0 ? Root : Tip;
}
