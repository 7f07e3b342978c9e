/*
 * Draws the egg, its two halves, its cracks and its nest as separate sprites that fit over each
 * other. The egg pictures go through Large, which gives them one canvas and one edge width, and
 * Shell paints the egg for the whole and for both halves. The zigzag in Seam is the gold band, the
 * cut between the halves and the line the cracks start from, so a change to it means redrawing the
 * cracks.
 */
using static Florvane.Content.Figure2D;

namespace Florvane.Content;

/// <summary>The egg of a merge and its nest, drawn large.</summary>
static class EggArt
{
    const float Sharpness = 4.2f;
    const string Seam = "M10 52L22 62L33 51L44 62L56 51L67 62L78 51L90 62";
    static readonly Color Straw = 0xE3A64F, Twig = 0xB0713F;

    public static Sprite Whole { get; } = Large("egg", Shell);
    /// <summary>
    /// The seam is an open line that ends at the right. Closing it through the upper corners keeps
    /// what lies above it, and Bottom closes it through the lower ones, so both halves share one
    /// exact edge.
    /// </summary>
    public static Sprite Top { get; } = Large("egg top", pen => pen.Inside(Seam + "L100 0H0Z", () => Shell(pen)));
    public static Sprite Bottom { get; } = Large("egg bottom", pen => pen.Inside(Seam + "L100 100H0Z", () => Shell(pen)));

    /// <summary>Each lies over the one before.</summary>
    public static Sprite[] Cracks { get; } =
    [
        Crack("M44 60L47 47L41 40L46 31M47 47L55 42"),
        Crack("M67 61L62 72L68 78L64 87M62 72L54 76M33 51L28 42L32 35M56 51L66 41L63 32L68 26"),
    ];

    public static Sprite Nest { get; } = Paint.Sprite("nest", 120, 50, sharpness: Sharpness, drawing: pen =>
    {
        pen.Edge = 1.8f;
        Figure2D bowl = "M8 14Q6 6 16 8Q60 26 104 8Q114 6 112 14Q106 46 60 46Q14 46 8 14Z";
        Figure2D leaf = "M20 22Q2 22 3 4Q20 5 20 22Z";
        // The canvas is 120 wide, so the second leaf is mirrored about 60 rather than 50.
        pen.Solid(leaf, Palette.Green).Solid(leaf.Mirrored(60), Palette.Green).Solid(bowl, Straw).Inside(bowl, () => pen
            .Line("M12 20Q34 34 58 30M50 37Q84 38 108 20M24 34Q38 42 52 42M66 27Q86 25 100 17M70 43Q86 41 96 34", Twig, 1.8f)
            .Line("M18 14Q34 22 50 23M62 33Q80 33 92 27M26 28Q34 34 44 35", Straw.Lighter(0.55f), 1.6f));
        pen.Stamp(flower => flower.Solid(Icons.Petals, Palette.Pink).Fill(Circle(50, 50, 15), Palette.Gold), 92, 22, 17);
    });

    public static void Shell(Pen pen)
    {
        Figure2D shell = "M50 5C70 5 85 38 85 61C85 82 70 95 50 95C30 95 15 82 15 61C15 38 30 5 50 5Z";
        pen.Solid(shell, 0x9366F0).Inside(shell, () => pen
            .Fade(Seam + "L100 0H0Z", 0xF3E6FF, 0xC6A3FF)
            .Line(Seam, Palette.Ink, 5 + pen.Edge).Line(Seam, Palette.Gold, 5)
            .Fill(Star(58, 26, 7) | Star(37, 40, 4.5f) | Star(70, 41, 4), Color.White)
            .Fill(Circle(32, 74, 4) | Circle(51, 79, 5) | Circle(70, 74, 4), 0xFFB3E6));
        pen.Shine("M28 33Q33 19 42 13", 3.5f);
    }

    /// <summary>
    /// The pale line is wider than the ink over it, which leaves a light rim that stands out from
    /// the shell.
    /// </summary>
    static Sprite Crack(string path) =>
        Large("egg crack", pen => pen.Line(path, Palette.Gold.Lighter(0.6f), 3.4f).Line(path, Palette.Ink, 1.3f));

    static Sprite Large(string name, Action<Pen> drawing) => Paint.Sprite(name, 100, 100, sharpness: Sharpness, drawing: pen =>
    {
        pen.Edge = 1.8f;
        drawing(pen);
    });
}
