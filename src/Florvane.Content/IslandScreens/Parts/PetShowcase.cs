using static Florvane.Content.Figure2D;

namespace Florvane.Content;

/// <summary>What the screens that present a pet are made of.</summary>
static class PetShowcase
{
    static Sprite Turf { get; } = Paint.Sprite("turf", 200, 76, sharpness: 2.4f, drawing: pen =>
    {
        pen.Edge = 2.6f;
        pen.Solid(Oval(100, 46, 88, 26) | Box(12, 30, 176, 16), Palette.Brown).Solid(Oval(100, 31, 95, 27), Palette.Green)
            .Fill(Oval(100, 28, 74, 18), Palette.Green.Lighter(0.35f));
        foreach (var (x, y, color) in new[] { (24, 34, Palette.Pink), (170, 40, Color.White), (182, 28, Palette.Pink) })
            pen.Stamp(flower => flower.Fill(Icons.Petals, color).Fill(Circle(50, 50, 16), Palette.Gold), x, y, 13);
    });

    extension(IHasNode parent)
    {
        /// <summary>A patch of lawn under the feet of a portrait of this size.</summary>
        public Image Lawn(float portraitSize) =>
            parent.Picture(Turf, portraitSize * 0.86f, portraitSize * 0.33f).At(0, -portraitSize * 0.41f);

        /// <summary>A live pet, which grows from its feet when it is scaled.</summary>
        public RawImage Portrait(float size, int slot = 0)
        {
            const float Feet = 0.1f;
            var view = parent.View(PetPortraits.Slots[slot], size, size);
            view.Rect.Pivot = new(0.5f, Feet);
            return view.At(0, (Feet - 0.5f) * size);
        }

        /// <summary>A pet's name, over the top edge of a panel.</summary>
        public Text NamePlate() =>
            parent.Slab(Palette.Purple, 700, 120).Top(20).Label("", Lettering.Heading with { Size = 64 }, 620).At(0, 5);

        /// <summary>A pet's damage and health, side by side.</summary>
        public (Text Damage, Text Health) Stats(float top, float width = 260, float height = 88)
        {
            var row = parent.Row(width * 0.16f).Top(top);
            return (row.Counter(Icons.Attack, width, height).Text, row.Counter(Icons.Health, width, height).Text);
        }
    }
}
