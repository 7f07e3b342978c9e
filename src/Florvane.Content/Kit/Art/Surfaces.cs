using System.Collections.Concurrent;
using static Florvane.Content.Figure2D;

namespace Florvane.Content;

/// <summary>The sprites that panels, buttons and bars are made of. Most are sliced, and so fit any size.</summary>
public static class Surfaces
{
    /// <summary>How much of a slab's height is its lower lip.</summary>
    public const float Lip = 12;

    const float Clearance = 2, Edge = 6;

    static readonly ConcurrentDictionary<(string, Color), Sprite> Coloured = [];

    /// <summary>The sheet that popups are written on.</summary>
    public static Sprite Panel { get; } = Sliced("panel", 176, 176, new(80), pen => pen
        .Fill(Box(2, 2, 172, 172, 62), Palette.Ink)
        .Fill(Box(10, 10, 156, 156, 54), 0xE0BE8E)
        .Fill(Box(10, 10, 156, 140, 54), Color.White)
        .Fill(Box(17, 17, 142, 133, 48), Palette.Paper));

    /// <summary>White with round corners, to be tinted.</summary>
    public static Sprite Rounded { get; } = Sliced("rounded", 80, 80, new(36), pen => pen.Fill(Box(1, 1, 78, 78, 32), Color.White));

    /// <summary>White with round ends, to be tinted.</summary>
    public static Sprite Capsule { get; } = Sliced("capsule", 132, 132, new(65), pen => pen.Fill(Box(1, 1, 130, 130, 64), Color.White));

    /// <summary>A white frame that marks a chosen card, to be tinted.</summary>
    public static Sprite Frame { get; } = Sliced("frame", 128, 128, new(60), pen => pen.Rod(Box(12, 12, 104, 104, 38), Color.White, 11));

    public static Sprite Circle { get; } = Paint.Icon(pen => pen.Fill(Circle(50, 50, 49), Color.White));
    public static Sprite Ring { get; } = Paint.Icon(pen => pen.Line(Circle(50, 50, 44), Color.White, 10));

    public static Sprite Glow { get; } = Paint.Icon(pen => pen.Radiate(Circle(50, 50, 49), White(1), White(0.6f), White(0.18f), White(0)));

    public static Sprite Rays { get; } = Paint.Sprite("rays", 100, 100, sharpness: 5, drawing: pen =>
        pen.Radiate(((Figure2D)"M50 50L43.5 1H56.5Z").Around(12), White(1), White(0.75f), White(0.3f), White(0)));

    /// <summary>White at the top and clear at the bottom.</summary>
    public static Sprite Fade { get; } = Paint.Sprite("fade", 8, 256, pen => pen.Fade(Box(0, 0, 8, 256), White(1), White(0)));

    /// <summary>The tail of a speech bubble.</summary>
    public static Sprite Tail { get; } = Paint.Sprite("tail", 64, 48, pen => pen
        .Fill("M4 10L32 44L60 10Z", Palette.Ink).Line("M6 13L32 43L58 13", Palette.Ink, Edge).Fill("M2 1L32 37L62 1Z", Color.White));

    public static Sprite Bubble { get; } = Sliced("bubble", 104, 104, new(48), pen => pen
        .Fill(Box(2, 2, 100, 100, 42), Palette.Ink).Fill(Box(8, 8, 88, 88, 36), Color.White));

    /// <summary>Paws and flowers that tile behind full screens.</summary>
    public static Texture Pattern { get; } = Paint.Texture("pattern", 256, 256, repeats: true, drawing: pen => pen
        .Fill(Icons.PawPrint.Turned(-20).Moved(14, 14), Color.White)
        .Fill(Icons.Petals.Scaled(0.8f).Moved(142, 142), Color.White)
        .Fill(Circle(192, 64, 8) | Circle(64, 192, 8), Color.White));

    /// <summary>A colour that deepens from top to bottom.</summary>
    public static Sprite Wash(Color color) =>
        Once("wash", color, () => Paint.Sprite("wash", 8, 256, pen => pen.Fade(Box(0, 0, 8, 256), color.Lighter(0.25f), Pen.Shade(color))));

    /// <summary>The body of a button: an ink edge, a lower lip and a gloss.</summary>
    public static Sprite Slab(Color color) => Once("slab", color, () => Sliced("slab", 112, 132, new(52, 58, 52, 50), pen =>
    {
        Raise(pen, inset => Box(inset, inset, 112 - 2 * inset, 132 - 2 * inset, 44 - inset), color);
        pen.Fade(Box(18, 14, 76, 34, 20), White(0.42f), White(0.06f));
    }));

    /// <summary>The body of a round button.</summary>
    public static Sprite Disc(Color color) => Once("disc", color, () => Paint.Sprite("disc", 132, 132, sharpness: 1.4f, drawing: pen =>
    {
        Raise(pen, inset => Circle(66, 66, 66 - inset), color);
        pen.Fade(Oval(66, 36, 36, 21), White(0.42f), White(0.04f));
    }));

    /// <summary>A slab with no gloss, for cards and rows that carry pictures.</summary>
    public static Sprite Tile(Color color) => Once("tile", color, () => Sliced("tile", 96, 160, new(44, 52, 44, 44), pen =>
        Raise(pen, inset => Box(inset, inset, 96 - 2 * inset, 160 - 2 * inset, 38 - inset), color)));

    /// <summary>The filling of a bar, in greys so that it can be tinted.</summary>
    public static Sprite BarFill { get; } = Sliced("bar fill", 68, 66, new(33, 32, 33, 32), pen => pen
        .Fill(Box(1, 1, 66, 64, 32), 0xD0CCD8).Inside(Box(1, 1, 66, 64, 32), () => pen.Fill(Box(-4, -14, 76, 62, 26), Color.White)));

    /// <summary>A title's ribbon, with folded tails.</summary>
    public static Sprite Ribbon(Color color) => Once("ribbon", color, () => Sliced("ribbon", 320, 160, new(140, 78, 140, 78), pen =>
    {
        pen.Edge = Edge;
        var tail = ((Figure2D)"M14 48H100V146H14L42 97Z").Puffed(3);
        pen.Solid(tail, Pen.Shade(color)).Solid(tail.Mirrored(160), Pen.Shade(color)).Solid(Box(64, 9, 192, 118, 26), color)
            .Fade(Box(76, 16, 168, 36, 16), White(0.35f), White(0.04f));
    }));

    /// <summary>The background of a pet's card, which tells its kind.</summary>
    public static Sprite Card(PetType kind) => Once("card", Palette.Of(kind), () => Paint.Sprite($"{kind} card", 280, 340, pen =>
    {
        var face = Box(8, 8, 264, 312, 32);
        Raise(pen, inset => Box(inset, inset, 280 - 2 * inset, 340 - 2 * inset, 40 - inset), Palette.Of(kind));
        pen.Inside(face, () =>
        {
            if (kind is PetType.Lengendary or PetType.Inapp)
                pen.Fill(((Figure2D)"M140 135L112 -90H168Z").Around(12, 140, 135), White(0.28f));
            pen.Radiate(Circle(140, 135, 135), White(0.85f), White(0.45f), White(0));
            if (kind == PetType.Normal) return;
            foreach (var (x, y, size) in new[] { (40, 110, 15), (238, 150, 19), (216, 96, 9), (54, 196, 10) })
                pen.Fill(Star(x, y, size, 4, 0.36f), White(0.9f));
        });
    }));

    static void Raise(Pen pen, Func<float, Figure2D> body, Color color)
    {
        var face = body(Clearance + Edge);
        pen.Fill(body(Clearance), Palette.Ink).Fill(face, Pen.Shade(color).Darker(0.08f))
            .Fade(face & face.Moved(0, -Lip), color.Lighter(0.2f), color);
    }

    static Color White(float alpha) => Color.White.WithAlpha(alpha);

    static Sprite Once(string kind, Color color, Func<Sprite> make) => Coloured.GetOrAdd((kind, color), _ => make());

    static Sprite Sliced(string name, int width, int height, Vector4 border, Action<Pen> drawing) =>
        Paint.Sprite(name, width, height, drawing) with { Border = border };
}
