/*
 * Sets the name letter by letter on an arch, then paints it from back to front. Outlines and
 * widths come from GameFont. The o adds no letter: the loop keeps its width free and its middle in
 * flowerX, where the flower is stamped last.
 */
using static Florvane.Content.Figure2D;

namespace Florvane.Content;

/// <summary>The game's name as a picture: bouncing letters, with a flower for the o.</summary>
public static class TitleArt
{
    const string Name = "Florvane";
    const float Width = 500, Height = 190, Baseline = 138;

    public static Sprite Logo { get; } = Paint.Sprite("title", Width, Height, Draw, sharpness: 2);

    static void Draw(Pen pen)
    {
        const float Gap = 4.5f, FlowerWidth = 68;
        List<Figure2D> letters = [];
        float x = 26, flowerX = 0;
        for (int i = 0; i < Name.Length; i++)
        {
            float scale = i == 0 ? 1.22f : 1;
            // Outlines are 100 to the em but advance by 93, which tightens the word. Gap leaves
            // room for the puffing.
            float advance = Name[i] == 'o' ? FlowerWidth : GameFont.Instance.Advance(Name[i]) * 93 * scale + Gap;
            float arch = 16 * MathF.Sin((i + 0.5f) / Name.Length * MathF.PI);
            // 3.5 is the middle index of eight letters, so they lean from -7 to 7 degrees.
            var leaning = GameFont.Instance.Outline(Name[i]).Scaled(scale, 0, 0).Turned((i - 3.5f) * 2, advance / 2, -30);
            if (Name[i] == 'o') flowerX = x + advance / 2;
            else letters.Add(leaning.Moved(x, Baseline - arch).Puffed(2));
            x += advance;
        }

        var word = letters.Aggregate((a, b) => a | b);
        var backing = word | Circle(flowerX, 94, 32);
        Figure2D leaf = "M0 0C2 -26 24 -40 50 -36C48 -10 26 4 0 0Z";
        pen.Solid(leaf.Moved(flowerX + 6, 56), Palette.Green)
            .Solid(leaf.Scaled(0.7f, 0, 0).Turned(-62, 0, 0).Moved(flowerX + 4, 54), Palette.Green);
        // White reaches 15 units out and ink 10.5, which leaves a white rim of 4.5.
        foreach (var (color, width) in new[] { (Color.White, 30), (Palette.Ink, 21) })
            pen.Line(backing, color, width).Line(backing.Moved(0, 9), color, width).Fill(backing, color);
        pen.Fill(word.Moved(0, 6), 0xE0701A);
        // Cutting away a lowered copy leaves a thin glint on the upper edges.
        foreach (var letter in letters) pen.Fade(letter, 0xFFFBD0, 0xFFDD45, 0xFFAE24).Fill(letter - letter.Moved(0, 2.5f), Color.White);
        pen.Stamp(Icons.DrawFlower, flowerX, 95, 80, 12);
    }
}
