using System.Collections.Concurrent;
using System.Reflection;
using SkiaSharp;

namespace Florvane.Content;

/// <summary>The game's own bold typeface, with the system's for the letters that it lacks.</summary>
public sealed class GameFont : IFont
{
    // Outlines are read at this size. The widths below are in the same units.
    const float Em = 100, Plumpness = 3, StrokeWidth = 21, StrokeDrop = 5, Tracking = 1.5f, Margin = 5;
    const char FirstDenseLetter = '\u3000';

    static readonly int[] PixelSizes = [32, 48, 64, 96, 144];
    static readonly Lazy<SKTypeface> Bold = new(LoadBold);

    readonly ConcurrentDictionary<char, Letter> letters = [];

    public static GameFont Instance { get; } = new();

    public float Advance(char letter) => Read(letter).Advance / Em;

    public bool CanShow(string text) => text.All(letter => Read(letter).Exists);

    public Glyph? Glyph(char letter, float size)
    {
        const float TolerableStretch = 1.2f;
        var shape = Read(letter);
        if (shape.Outline.Path.IsEmpty) return null;
        int tier = 0;
        while (tier < PixelSizes.Length - 1 && PixelSizes[tier] * TolerableStretch < size) tier++;
        return shape.Glyphs[tier] ??= Rasterise(letter, shape.Outline, PixelSizes[tier] / Em);
    }

    /// <summary>The pictures of a letter at every size.</summary>
    public IEnumerable<Texture> PicturesOf(char letter) =>
        PixelSizes.Select(size => Glyph(letter, size)).OfType<Glyph>().SelectMany(glyph => new[] { glyph.Fill, glyph.Stroke });

    /// <summary>A letter's outline at a size of 100, from the pen's place on the baseline.</summary>
    public Figure2D Outline(char letter) => Read(letter).Outline;

    Letter Read(char letter) => letters.GetOrAdd(letter, static letter =>
    {
        using var own = new SKFont(Bold.Value, Em);
        var face = own.ContainsGlyph(letter)
            ? Bold.Value
            : SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, ["ja", "ko"], letter);
        using var font = new SKFont(face ?? Bold.Value, Em) { Hinting = SKFontHinting.None, Subpixel = true };
        string text = letter.ToString();
        return new(new(font.GetTextPath(text)), font.MeasureText(text) + Tracking, font.ContainsGlyph(letter));
    });

    static Glyph Rasterise(char letter, Figure2D outline, float sharpness)
    {
        var box = outline.Path.TightBounds;
        box.Inflate(StrokeWidth / 2 + Margin, StrokeWidth / 2 + Margin);
        box.Bottom += StrokeDrop;
        var placed = outline.Moved(-box.Left, -box.Top);

        // The dense letters of Japanese and Korean would clog if they were fattened.
        var fill = Painted(pen => pen.Fill(placed, Color.White).Line(placed, Color.White, letter < FirstDenseLetter ? Plumpness : 0.5f));
        var stroke = Painted(pen => pen
            .Fill(placed, Color.White).Line(placed, Color.White, StrokeWidth).Line(placed.Moved(0, StrokeDrop), Color.White, StrokeWidth));
        var size = new Vector2(fill.Width, fill.Height) / sharpness / Em;
        return new(fill, stroke, new(box.Left / Em, -box.Top / Em - size.Y, size.X, size.Y));

        Texture Painted(Action<Pen> drawing) => Paint.Texture($"letter {letter}", box.Width, box.Height, drawing, sharpness);
    }

    // The package keeps its fonts in one resource: an index of names, offsets and sizes, then the files.
    static SKTypeface LoadBold()
    {
        using var embedded = new BinaryReader(typeof(GameFont).Assembly.GetManifestResourceStream("Inter")!);
        var package = Assembly.Load(embedded.ReadBytes((int)embedded.BaseStream.Length));
        using var reader = new BinaryReader(package.GetManifestResourceStream("!AvaloniaResources")!);
        int filesStart = sizeof(int) + reader.ReadInt32();
        reader.ReadInt32(); // The index's version.
        int count = reader.ReadInt32();
        for (int i = 0; i < count; i++)
        {
            string name = reader.ReadString();
            int offset = reader.ReadInt32();
            int size = reader.ReadInt32();
            if (!name.EndsWith("Inter-Bold.ttf", StringComparison.Ordinal)) continue;
            reader.BaseStream.Position = filesStart + offset;
            return SKTypeface.FromData(SKData.CreateCopy(reader.ReadBytes(size)));
        }
        throw new InvalidDataException("The font package has no bold face.");
    }

    sealed record Letter(Figure2D Outline, float Advance, bool Exists)
    {
        public Glyph?[] Glyphs { get; } = new Glyph?[PixelSizes.Length];
    }
}
