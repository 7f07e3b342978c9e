using SkiaSharp;

namespace Florvane.Content;

/// <summary>The pictures of particles. They are white, with a greyer rim that becomes a darker edge of whatever colour they are given.</summary>
public static class ParticleArt
{
    static readonly SKColor Rim = new(205, 195, 210);

    public static Texture Glow { get; } = Field("glow", 64, point => MathF.Pow(Maths.SmoothStep(1, 0, point.Length()), 1.3f));
    public static Texture Ring { get; } = Field("ring", 128, point => Maths.SmoothStep(0.97f, 0.93f, point.Length()) * Inner(point.Length()));

    /// <summary>Soft above and below, the same all along: for trails and beams.</summary>
    public static Texture Band { get; } = Field("band", 32, point => Maths.SmoothStep(1, 0.55f, MathF.Abs(point.Y)));

    /// <summary>A shaft of light, brightest at its foot.</summary>
    public static Texture Pillar { get; } = Field("pillar", 64, point =>
        Maths.SmoothStep(1, 0.2f, MathF.Abs(point.X)) * Maths.SmoothStep(1, -0.6f, point.Y) * Maths.SmoothStep(-1, -0.9f, point.Y));

    public static Texture Rays { get; } = Field("rays", 256, point =>
        Maths.SmoothStep(-0.15f, 0.15f, MathF.Cos(MathF.Atan2(point.Y, point.X) * 10)) * Maths.SmoothStep(1, 0.15f, point.Length()));

    public static Texture Swirl { get; } = Field("swirl", 128, point =>
        Maths.SmoothStep(0.1f, 0.4f, MathF.Cos(MathF.Atan2(point.Y, point.X) * 3 + point.Length() * 9)) * Maths.SmoothStep(1, 0.7f, point.Length()));

    public static Texture Bubble { get; } = Field("bubble", 64, point => Maths.SmoothStep(0.96f, 0.9f, point.Length()) * (
        0.25f + Maths.SmoothStep(0.68f, 0.82f, point.Length()) + Maths.SmoothStep(0.22f, 0.16f, Vector2.Distance(point, new(-0.3f, 0.35f)))));

    public static Texture Dot { get; } = Polygon("dot", Outlines.Circle(0.85f, 32));
    public static Texture Star { get; } = Polygon("star", Outlines.Star(0.9f, 0.46f));
    public static Texture Burst { get; } = Polygon("burst", [.. Outlines.Star(0.92f, 0.42f, 9).Select((point, i) => point * (i % 4 == 2 ? 0.75f : 1))], 128);
    public static Texture Heart { get; } = Polygon("heart", Outlines.Heart(0.88f, 40));
    public static Texture Paper { get; } = Polygon("paper", Outlines.Rectangle(1.1f, 1.7f));
    public static Texture Shard { get; } = Polygon("shard", Outlines.Of(0, 0.92f, 0.45f, 0.1f, 0.15f, -0.9f, -0.42f, -0.25f));
    public static Texture Pebble { get; } = Polygon("pebble", Outlines.Of(-0.3f, 0.8f, 0.55f, 0.65f, 0.85f, -0.15f, 0.3f, -0.8f, -0.65f, -0.6f, -0.85f, 0.15f));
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

    public static Texture Puff { get; } = Drawn(
        "puff", "M-55 40 C-55 95 25 100 38 55 C95 60 105 -15 66 -30 C75 -90 5 -100 -12 -66 C-60 -95 -95 -45 -68 -18 C-102 0 -90 42 -55 40Z", 128);

    public static Texture Snowflake { get; } = Polygon(
        "snowflake", Outlines.Radial(72, degrees => (int)MathF.Round(MathF.Abs(degrees % 60 - 30) / 5) switch { 6 => 0.92f, 5 => 0.7f, 4 => 0.74f, _ => 0.3f }));

    /// <summary>Arrowheads that point along +x and tile that way: the path on the ground.</summary>
    public static Texture Chevron { get; } = new("chevron", 128, 128, () => Fill(
        SKPath.ParseSvgPathData("M-62 80 H-4 L62 0 L-4 -80 H-62 L2 0Z"), 128, rim: new(70, 50, 110), rimWidth: 14))
    { Repeats = true };

    static float Inner(float distance) => 0.3f * Maths.SmoothStep(0.45f, 0.85f, distance) + Maths.SmoothStep(0.82f, 0.86f, distance);

    static Texture Polygon(string name, Vector2[] outline, int size = 64) =>
        Drawn(name, $"M{string.Join(' ', outline.Select(point => FormattableString.Invariant($"{point.X * 100:F1} {point.Y * 100:F1}")))}Z", size);

    /// <summary>A picture from path data in a square of -100..100, y up.</summary>
    static Texture Drawn(string name, string path, int size = 64) =>
        new($"particle {name}", size, size, () => Fill(SKPath.ParseSvgPathData(path), size, Rim, rimWidth: 9));

    static byte[] Fill(SKPath path, int size, SKColor rim, float rimWidth)
    {
        using var bitmap = new SKBitmap(size, size, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = rimWidth };
        using (path)
        {
            canvas.Clear();
            canvas.Translate(size / 2f, size / 2f);
            canvas.Scale(size / 200f, -size / 200f);
            canvas.DrawPath(path, paint);
            (paint.Style, paint.Color) = (SKPaintStyle.Stroke, rim);
            canvas.DrawPath(path, paint);
        }
        return bitmap.Bytes;
    }

    /// <summary>A white picture whose opacity is a function over -1..1, y up.</summary>
    static Texture Field(string name, int size, Func<Vector2, float> opacity) => new($"particle {name}", size, size, () =>
    {
        var pixels = new byte[size * size * 4];
        for (int i = 0; i < size * size; i++)
        {
            var point = new Vector2(i % size + 0.5f, size - i / size - 0.5f) * 2 / size - Vector2.One;
            pixels.AsSpan(i * 4, 4).Fill((byte)(Maths.Clamp01(opacity(point)) * byte.MaxValue));
        }
        return pixels;
    });
}
