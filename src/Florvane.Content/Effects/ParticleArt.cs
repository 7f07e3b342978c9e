/*
 * Makes the particle textures in code, by two routes that both yield RGBA bytes with premultiplied
 * alpha. Field computes an opacity for each pixel from a formula, which suits soft light. Polygon
 * and Drawn lead through Painted to Fill, which draws an SVG path in white and strokes its rim;
 * Closed turns outline points into such a path. The drawing itself sits in a delegate that is
 * handed to Texture.
 */
using SkiaSharp;

namespace Florvane.Content;

/// <summary>
/// The pictures of particles. They are white, with a greyer rim that becomes a darker edge of whatever colour they are given.
/// </summary>
public static class ParticleArt
{
    /// <summary>
    /// Must stay above the pictures: static initialisers run in textual order, and Drawn reads this
    /// value while the properties below are being set. Further down, it would still be a
    /// transparent default when they read it.
    /// </summary>
    static readonly SKColor Rim = new(218, 204, 216);

    /// <summary>
    /// Edges given in falling order make SmoothStep fall, here from 1 in the middle to 0 at the
    /// rim. The power thins the halo: halfway out, 0.5 becomes about 0.41.
    /// </summary>
    public static Texture Glow { get; } = Field("glow", 64, point => MathF.Pow(Maths.SmoothStep(1, 0, point.Length()), 1.3f));
    /// <summary>
    /// A faint inner sheen, up to 0.3, plus a solid band from 0.9 to 0.95. The sum reaches 1.3 in
    /// the band, and Field clamps it to 1.
    /// </summary>
    public static Texture Ring { get; } = Field("ring", 256, point => Maths.SmoothStep(0.97f, 0.95f, point.Length()) * (
        0.3f * Maths.SmoothStep(0.65f, 0.9f, point.Length()) + Maths.SmoothStep(0.88f, 0.9f, point.Length())));

    /// <summary>Soft above and below, the same all along: for trails and beams.</summary>
    public static Texture Band { get; } = Field("band", 32, point => Maths.SmoothStep(1, 0.55f, MathF.Abs(point.Y)));

    /// <summary>A shaft of light, brightest at its foot.</summary>
    public static Texture Pillar { get; } = Field("pillar", 64, point =>
        Maths.SmoothStep(1, 0.2f, MathF.Abs(point.X)) * Maths.SmoothStep(1, -0.6f, point.Y) * Maths.SmoothStep(-1, -0.9f, point.Y));

    /// <summary>
    /// The factor 10 gives ten rays. It must be a whole number, or a seam would show along -x,
    /// where Atan2 jumps from π to -π.
    /// </summary>
    public static Texture Rays { get; } = Field("rays", 256, point =>
        Maths.SmoothStep(-0.15f, 0.15f, MathF.Cos(MathF.Atan2(point.Y, point.X) * 10)) * Maths.SmoothStep(1, 0.15f, point.Length()));

    /// <summary>
    /// Three arms. The term length × 9 shifts the phase by 9 radians from middle to rim, which
    /// bends each arm through 9 / 3 = 3 radians, nearly half a turn.
    /// </summary>
    public static Texture Swirl { get; } = Field("swirl", 128, point =>
        Maths.SmoothStep(0.1f, 0.4f, MathF.Cos(MathF.Atan2(point.Y, point.X) * 3 + point.Length() * 9))
        * Maths.SmoothStep(1, 0.7f, point.Length()));

    /// <summary>
    /// A thin film of 0.12, a rim that thickens outwards and a small highlight at the upper left,
    /// all cut off at the edge.
    /// </summary>
    public static Texture Bubble { get; } = Field("bubble", 128, point => Maths.SmoothStep(0.96f, 0.9f, point.Length()) * (
        0.12f + Maths.SmoothStep(0.6f, 0.95f, point.Length())
        + Maths.SmoothStep(0.15f, 0.1f, Vector2.Distance(point, new(-0.4f, 0.45f)))));

    public static Texture Dot { get; } = Polygon("dot", Outlines.Circle(0.85f, 32));
    public static Texture Star { get; } = Polygon("star", Outlines.Star(0.9f, 0.46f));
    public static Texture Heart { get; } = Polygon("heart", Outlines.Heart(0.88f, 40));
    public static Texture Paper { get; } = Polygon("paper", Outlines.Rectangle(1.1f, 1.7f));
    public static Texture Shard { get; } = Polygon("shard", Outlines.Of(0, 0.92f, 0.45f, 0.1f, 0.15f, -0.9f, -0.42f, -0.25f));
    public static Texture Pebble { get; } = Drawn("pebble", "M-30 80 L55 65 85 -15 30 -80 -65 -60 -85 15Z");
    public static Texture Bolt { get; } = Drawn("bolt", "M30 92 L-48 -12 H-6 L-28 -92 L50 20 H8 Z");
    public static Texture Sparkle { get; } = Drawn("sparkle", "M0 92 Q12 12 92 0 Q12 -12 0 -92 Q-12 -12 -92 0 Q-12 12 0 92Z");
    public static Texture Streak { get; } = Drawn("streak", "M0 92 Q90 60 0 -92 Q-90 60 0 92Z");
    public static Texture Drop { get; } = Drawn("drop", "M0 90 C20 40 58 10 58 -32 C58 -108 -58 -108 -58 -32 C-58 10 -20 40 0 90Z");
    public static Texture Leaf { get; } = Drawn("leaf", "M0 92 C70 30 66 -50 0 -80 C-66 -50 -70 30 0 92Z M0 45 V-92");
    public static Texture Petal { get; } = Drawn("petal", "M0 62 L22 88 C85 40 55 -45 0 -90 C-55 -45 -85 40 -22 88Z");
    public static Texture Plus { get; } = Drawn("plus", "M-26 80 H26 V26 H80 V-26 H26 V-80 H-26 V-26 H-80 V26 H-26Z");
    public static Texture Crescent { get; } = Drawn("crescent", "M-88 -20 C-60 85 60 85 88 -20 C50 38 -50 38 -88 -20Z");

    public static Texture Flame { get; } = Drawn(
        "flame", "M8 92 C10 45 68 20 66 -32 C62 -108 -64 -108 -66 -32 C-66 -5 -52 15 -42 34 L-26 12 C-28 45 -14 72 8 92Z");

    /// <summary>
    /// Outline points 2, 6, 10 and so on are drawn in to 0.72 of their distance, which makes the
    /// burst uneven.
    /// </summary>
    public static Texture Burst { get; } = Painted(
        "burst", 256, Closed(Outlines.Star(0.95f, 0.46f, 10).Select((point, i) => point * (i % 4 == 2 ? 0.72f : 1))), SKColors.White, 4);

    public static Texture Puff { get; } = Painted(
        "puff", 128, "M-62 44 C-48 104 50 104 66 38 C108 14 98 -58 44 -62 C22 -98 -44 -96 -56 -52 C-100 -42 -102 26 -62 44Z",
        new(232, 226, 238), 7);

    public static Texture Snowflake { get; } =
        Painted("snowflake", 128, string.Concat(Enumerable.Range(0, 6).Select(SnowflakeArm)), SKColors.White, 12);

    /// <summary>Arrowheads that point along +x and tile that way: the path on the ground.</summary>
    public static Texture Chevron { get; } =
        new("chevron", 128, 128, () => Fill("M-62 80 H-4 L62 0 L-4 -80 H-62 L2 0Z", 128, new(70, 50, 110), 14)) { Repeats = true };

    static string SnowflakeArm(int arm)
    {
        Vector2 At(float degrees, float radius) => Outlines.Polar(arm * 60 + degrees, radius);
        // A spoke and two twigs that branch from it at 0.48. Each is a path of only two points and
        // encloses no area, so the fill leaves nothing and the stroke alone makes the arm visible;
        // its thickness is the rim width.
        return Closed([default, At(0, 0.9f)]) + Closed([At(0, 0.48f), At(18, 0.7f)]) + Closed([At(0, 0.48f), At(-18, 0.7f)]);
    }

    /// <summary>
    /// Outlines are in units of 1 and paths in units of 100, so (0.85, 0) becomes "85.0 0.0". The
    /// invariant culture matters: a decimal comma would be read as a separator between numbers.
    /// </summary>
    static string Closed(IEnumerable<Vector2> points) =>
        $"M{string.Join(' ', points.Select(point => FormattableString.Invariant($"{point.X * 100:F1} {point.Y * 100:F1}")))}Z";

    static Texture Polygon(string name, Vector2[] outline) => Drawn(name, Closed(outline));

    static Texture Drawn(string name, string path) => Painted(name, 64, path, Rim, rimWidth: 8);

    /// <summary>A picture from path data in a square of -100..100, y up.</summary>
    static Texture Painted(string name, int size, string path, SKColor rim, float rimWidth) =>
        new($"particle {name}", size, size, () => Fill(path, size, rim, rimWidth));

    static byte[] Fill(string pathData, int size, SKColor rim, float rimWidth)
    {
        using var bitmap = new SKBitmap(size, size, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = SKColors.White,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeWidth = rimWidth,
        };
        using var path = SKPath.ParseSvgPathData(pathData);
        canvas.Clear();
        canvas.Translate(size / 2f, size / 2f);
        // The negative y scale turns y up. At size 64, the point (0, 92) lands at x 32 and y 32 -
        // 29.4 = 2.6, near the top. The stroke is scaled as well, so a rim looks the same at any
        // size.
        canvas.Scale(size / 200f, -size / 200f);
        canvas.DrawPath(path, paint);
        paint.Style = SKPaintStyle.Stroke;
        paint.Color = rim;
        // The rim goes on after the fill, which would otherwise hide its inner half. Its outer
        // half reaches beyond the path, so a path must stay at least half a rim width inside ±100
        // or be clipped.
        canvas.DrawPath(path, paint);
        return bitmap.Bytes;
    }

    /// <summary>A white picture whose opacity is a function over -1..1, y up.</summary>
    static Texture Field(string name, int size, Func<Vector2, float> opacity) => new($"particle {name}", size, size, () =>
    {
        var pixels = new byte[size * size * 4];
        for (int i = 0; i < size * size; i++)
        {
            // Samples the middle of each pixel. Row 0 is the top, so y counts down from size: at
            // size 64 the first pixel gives (-0.98, 0.98).
            var point = new Vector2(i % size + 0.5f, size - i / size - 0.5f) * 2 / size - Vector2.One;
            // The same value goes into all four bytes, which is white at that opacity once alpha
            // is premultiplied.
            pixels.AsSpan(i * 4, 4).Fill((byte)(Maths.Clamp01(opacity(point)) * byte.MaxValue));
        }
        return pixels;
    });
}
