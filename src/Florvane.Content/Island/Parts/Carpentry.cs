/*
 * Adds building parts to MeshBuilder as extension methods, so they chain like its own shapes. Each
 * part wraps its shapes in one Group, which lets the caller's next At, Turned or Scaled act on the
 * whole part. Inside a group such a step acts on the shape or group just before it, so the order
 * of the chain matters. South is negative z, which is why details on the front have a negative z.
 */
using static Florvane.Content.IslandColors;

namespace Florvane.Content;

/// <summary>The pieces that the island's buildings share. Each faces south and is placed as one shape.</summary>
public static class Carpentry
{
    extension(MeshBuilder builder)
    {
        /// <summary>Plastered, on a stone footing, with a beam at each corner.</summary>
        public MeshBuilder Walls(float width, float height, float depth) => builder.Group(walls => walls
            .Box(width + 0.2f, 0.35f, depth + 0.2f, Stone, bevel: 0.06f)
            .Box(width, height, depth, Plaster)
            .Box(0.26f, height, 0.26f, Wood).At(width / 2 - 0.06f, 0, -depth / 2 + 0.06f).Row(2, 0, 0, depth - 0.12f).Mirrored());

        /// <summary>A ridge from east to west, with courses of tiles.</summary>
        public MeshBuilder TiledRoof(float width, float height, float depth, Color color)
        {
            const int Courses = 4;
            // A slope covers half the depth plus an overhang of 0.4, and drop is its fall over one
            // course. Height 2 and depth 4 give a run of 2.4, a pitch of 45 degrees, and a step
            // and drop of 0.6 each.
            float run = depth / 2 + 0.4f, pitch = MathF.Atan2(height, depth / 2), step = run / Courses, drop = step * MathF.Tan(pitch);
            // Dividing by the cosine turns the level step into a length along the slope, and the
            // extra 0.14 makes the courses overlap. Tiles lie 7 degrees flatter than the roof, so
            // their lower edges stand proud. Course 0 is the palest, at the ridge, and Around(2)
            // repeats the slope on the north side.
            return builder.Group(roof => roof
                .Taper(width, depth, width, 0, height, Plaster)
                .Each(Courses, (tiles, i) => tiles
                    .Box(width + 0.7f, 0.18f, step / MathF.Cos(pitch) + 0.14f, color.Lighter(0.3f - i * 0.1f), bevel: 0.05f)
                    .Turned(7 - pitch * Maths.RadToDeg, 0, 0).At(0, height - (i + 0.5f) * drop, -(i + 0.5f) * step).Around(2))
                .Box(width + 0.85f, 0.24f, 0.36f, color.Darker(0.15f), bevel: 0.08f).At(0, height - 0.02f, 0));
        }

        // The leaf is 0.06 thicker than its frame, so it shows in front instead of being buried.
        public MeshBuilder Door(Color color, float width = 1.1f, float height = 1.7f) => builder.Group(door => door
            .Extrude(Outlines.Arch(width + 0.3f, height + 0.15f), 0.24f, DarkWood)
            .Extrude(Outlines.Arch(width, height), 0.3f, color)
            .Ball(0.08f, Palette.Gold, 5).At(width * 0.3f, height * 0.45f, -0.18f));

        /// <summary>Centred on the origin, with a box of flowers under it.</summary>
        public MeshBuilder Window(Color flowers) => builder.Group(window => window
            .Extrude(Outlines.Arch(0.86f, 1), 0.12f, Wood).At(0, -0.48f, 0)
            .Extrude(Outlines.Arch(0.64f, 0.8f), 0.16f, Pane).At(0, -0.39f, 0).Glowing(0.5f)
            .Box(0.06f, 0.8f, 0.2f, Wood).At(0, -0.39f, 0)
            .Box(0.95f, 0.2f, 0.34f, DarkWood).At(0, -0.62f, -0.14f)
            .Ball(0.13f, flowers, 5).At(-0.3f, -0.38f, -0.2f).Row(3, 0.3f, 0, 0));

        /// <summary>Striped cloth that slopes down from the origin to a scalloped hem.</summary>
        public MeshBuilder Awning(float width, float depth, Color color, int stripes = 5)
        {
            float stripe = width / stripes;
            // Each strip is tilted about its top edge before it is moved into place, which keeps
            // the hem level. Width 5 with five stripes puts the centres at -2, -1, 0, 1 and 2; an
            // odd count has the given colour at both ends.
            return builder.Group(awning => awning.Each(stripes, (cloth, i) => cloth.Group(strip => strip
                .Box(stripe, 0.08f, depth, i % 2 == 0 ? color : Color.White).At(0, 0, -depth / 2)
                .Ellipsoid(stripe / 2, 0.2f, 0.07f, i % 2 == 0 ? color : Color.White, 7).At(0, -0.02f, -depth))
                .Turned(-18, 0, 0).At((i + 0.5f) * stripe - width / 2, 0, 0)));
        }

        // The flag's top edge is 0.12 below the pole's end, just under the gold ball at any
        // height.
        public MeshBuilder Pennant(Color color, float height) => builder.Group(pennant => pennant
            .Cylinder(0.05f, height, DarkWood, 5)
            .Ball(0.1f, Palette.Gold, 5).At(0, height, 0)
            .Extrude(Outlines.Of(0, 0, 0.95f, 0.28f, 0, 0.56f), 0.05f, color).At(0, height - 0.68f, 0));

        /// <summary>Runs along z, around the origin, with its deck at the height of the ground.</summary>
        public MeshBuilder PlankBridge(float length, float width, Color rail)
        {
            // Counts are cut to whole numbers, then the sizes are stretched to fill the length: 10
            // gives 16 planks of 0.625 and 4 bays of 2.25. The length must be at least 2.2, since
            // the spacing is divided by bays.
            int planks = (int)(length / 0.6f), bays = (int)(length / 2.2f);
            float plank = length / planks, bay = (length - 1) / bays;
            // The shade cycles through 0.25, 0.03 and 0.14, so neighbouring planks differ. The
            // posts start half a unit in from one end and, with one more post than bays, finish
            // half a unit in from the other.
            return builder.Group(bridge => bridge
                .Each(planks, (deck, i) => deck.Box(width, 0.25f, plank - 0.1f, Plank.Lighter(0.25f - i * 5 % 3 * 0.11f))
                    .At(0, -0.2f, (i + 0.5f) * plank - length / 2))
                .Box(width - 0.3f, 0.2f, length, DarkWood).At(0, -0.25f, 0)
                .Group(post => post.Cylinder(0.16f, 2.2f, DarkWood, 6).FadeTo(Wood).Ball(0.2f, rail, 6).At(0, 2.3f, 0))
                .At(width / 2, -1.4f, 0.5f - length / 2).Row(bays + 1, 0, 0, bay).Mirrored()
                .Box(0.12f, 0.14f, length - 1, Plaster).At(width / 2, 0.52f, 0).Mirrored());
        }
    }
}
