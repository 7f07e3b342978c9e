/*
 * Adds ready-made building-site props to MeshBuilder, for the works meshes of the sites. Each
 * method wraps its shapes in a group and returns the builder, so a placing call chained after it
 * moves the whole prop.
 */
using static Florvane.Content.IslandColors;

namespace Florvane.Content;

/// <summary>What the builders leave about until they are paid.</summary>
public static class Scaffolding
{
    /// <summary>
    /// Sizes follow from the arguments. In TimberFrame the ridge lies 0.4 of the depth above the
    /// posts: for a height of 2.3 and a depth of 3, at 3.5. The wall's three courses shrink and
    /// shift left together, so their left ends nearly line up, while the right ends step down from
    /// 0.425 of the width to 0.215 and 0.005, like a wall half laid.
    /// </summary>
    extension(MeshBuilder builder)
    {
        /// <summary>Bare earth, a floor, and the timbers of a house.</summary>
        public MeshBuilder TimberFrame(float width, float height, float depth) => builder.Group(frame => frame
            .Box(width + 0.9f, 0.06f, depth + 0.9f, Soil, bevel: 0.02f)
            .Box(width, 0.3f, depth, Stone, bevel: 0.05f)
            .Box(0.2f, height, 0.2f, Wood).At(width / 2 - 0.15f, 0, 0.15f - depth / 2).Row(2, 0, 0, depth - 0.3f).Mirrored()
            .Box(width, 0.18f, 0.18f, Plank).At(0, height, 0.15f - depth / 2).Around(2)
            .Box(0.16f, 0.16f, depth * 0.66f, Plank).Turned(-38, 0, 0).At(0.15f - width / 2, height + depth * 0.2f, -depth / 4)
            .Row(3, width / 2 - 0.15f, 0, 0).Around(2)
            .Box(width, 0.16f, 0.16f, Wood).At(0, height + depth * 0.4f, 0)
            .Each(3, (wall, i) => wall
                .Box(width * (0.85f - i * 0.22f), 0.3f, 0.26f, Color.Lerp(0xE8825C, Plaster, i % 2 * 0.2f), bevel: 0.03f)
                .At(-i * width * 0.1f, 0.3f + i * 0.3f, depth / 2 - 0.2f)));

        // The upper planks start at 0.17, just clear of the lower ones, which are 0.16 thick.
        public MeshBuilder Lumber() => builder.Group(pile => pile
            .Box(1.8f, 0.16f, 0.3f, Plank).At(0, 0, -0.35f).Row(3, 0, 0, 0.35f)
            .Box(1.8f, 0.16f, 0.3f, Wood).Turned(0, 8, 0).At(0, 0.17f, -0.18f).Row(2, 0, 0, 0.35f));

        /// <summary>A striped bar on two trestles.</summary>
        public MeshBuilder Trestle() => builder.Group(trestle => trestle
            .Taper(0.14f, 0.6f, 0.14f, 0.1f, 0.95f, DarkWood).At(0.85f, 0, 0).Mirrored()
            .Each(6, (bar, i) => bar.Box(0.38f, 0.28f, 0.18f, i % 2 == 0 ? Palette.Orange : Color.White)
                .At(i * 0.38f - 0.95f, 0.62f, -0.04f)));
    }
}
