/*
 * Plays a picture story of 8.5 seconds over three lines of text. Build makes the page and hands
 * the animation, the lines and the tap hint to a Story component. Tale creates the figures once,
 * and its Pose then places them from the time alone. The clip's events and Pose use the same
 * constants, which keeps the text in step with the picture.
 */
using static Florvane.Content.Figure2D;

namespace Florvane.Content;

/// <summary>The tale of the nest: two grown pets meet under the moon, become an egg, and something new looks out of it.</summary>
public static class StoryScreen
{
    const float Width = 920, Height = 800;
    /// <summary>
    /// Seconds from the start of the clip. Born is worked out from the egg's own Burst, 5.4 + 2.3 =
    /// 7.7, so the child appears as the shell breaks even if the hatching is retimed.
    /// </summary>
    const float Met = 1.6f, Whirl = 2.6f, EggLaid = 4, Stirs = 5.4f, Born = Stirs + NestedEgg.Burst, Length = Born + 0.8f;

    static Sprite Night { get; } = Paint.Sprite("story night", 230, 200, sharpness: 3, drawing: pen =>
    {
        var frame = Box(0, 0, 230, 200, 11);
        pen.Edge = 1.4f;
        pen.Inside(frame, () =>
        {
            pen.Fade(frame, 0x2C2470, 0x6A4FC9, 0xF79BC4, 0xF79BC4)
                .Radiate(Circle(186, 36, 40), Color.White.WithAlpha(0.5f), Color.White.WithAlpha(0))
                .Fill(Circle(186, 36, 17) - Circle(177, 30, 15), 0xFFF1B0);
            // The remainders scatter the stars the same way on each drawing and keep them in the
            // sky, with x from 8 to 223 and y from 8 to 93. Star 3, for example, lands at (41,
            // 33).
            for (int i = 0; i < 22; i++)
                pen.Fill(Star(8 + i * 83 % 216, 8 + i * 37 % 86, 1.4f + i % 3, 4, 0.4f), Color.White.WithAlpha(0.85f));
            pen.Fill(Box(0, 132, 230, 70), 0x5C86E8).Fill(Oval(20, 140, 62, 26) | Oval(216, 142, 52, 22), 0x4B5FB8)
                .Solid(Oval(115, 206, 170, 62), 0x4FBF62).Fill(Oval(115, 178, 84, 17), 0x74D67A);
            foreach (var (x, y) in new[] { (14, 176), (32, 190), (204, 186), (218, 172), (176, 194) })
                pen.Stamp(flower => flower.Fill(Icons.Petals, Palette.Pink.Lighter(0.3f)).Fill(Circle(50, 50, 16), Palette.Gold), x, y, 10);
        });
    });

    public static Story Build(RectNode parent)
    {
        var screen = parent.FullScreen("Story");
        screen.Backdrop(Palette.Purple.Darker(0.2f));
        var page = screen.Panel(Width + 70, 1330).Top(940);
        var picture = page.Picture(Night, Width, Height).Top(Height / 2 + 35).With(new ClipArea());
        page.Ribbon("story_title", 800, Palette.Pink).Top(-10);

        return screen.Add(new Story
        {
            skeletonPicture = Tale(picture.Rect),
            text1 = Line(page, 0, Icons.Pets),
            text2 = Line(page, 1, Icons.Merge),
            text3 = Line(page, 2, Icons.Star),
            tapToContine = screen.Label("story_tap", Lettering.Heading, 900).Bottom(230).Pulses().Node,
        });
    }

    /// <summary>
    /// The index picks both the text and the place: index 1 shows story_2, 140 below the line
    /// before it.
    /// </summary>
    static Node Line(Image page, int index, Sprite icon)
    {
        var line = page.Label($"story_{index + 1}", Lettering.Body with { Size = 42 }, 760, 124).Aligned(TextAlignment.Left)
            .Top(Height + 120 + index * 140, 60).With(new DoTyping { charScaleDuration = 0.03f });
        line.Icon(icon, 96).Left(-72).PopsIn();
        return line.Node;
    }

    static AnimatedPicture Tale(RectNode picture)
    {
        Image[] parents = [picture.Icon(PetFigures.Get("Bizun", 2).Icon, 380), picture.Icon(PetFigures.Get("Dragon", 2).Icon, 380)];
        var heart = picture.Icon(Icons.Health, 150);
        var egg = new NestedEgg(picture);
        var child = picture.Icon(PetFigures.Get("Mirrix", 0).Icon, 420);
        var flash = picture.Glow(1100);
        return picture.Animated(new PictureAnimation("story", Length, Pose)
        {
            Events = [(0.4f, "text1"), (Whirl + 0.6f, "text2"), (Born, "text3")],
        });

        void Pose(float time)
        {
            // Six half waves under Abs make six hops, and the last one ends on the ground exactly
            // at Whirl.
            float drawn = time.Over(Whirl, EggLaid, Ease.InQuad), hop = 60 * MathF.Abs(MathF.Sin(time.Over(0, Whirl) * 6 * MathF.PI));
            var (sin, cos) = MathF.SinCos(drawn * 2 * MathF.Tau);
            // The parents start 660 from the middle, and at 380 wide they are just outside the
            // clipped picture, whose half width is 460. By Met they are 190 away and stand side by
            // side. From Whirl on, drawn turns them twice while it closes the gap.
            var offset = new Vector2(cos, sin * 0.6f) * Maths.Lerp(660, 190, time.Over(0, Met, Ease.OutSine)) * (1 - drawn);
            var middle = new Vector2(0, hop + Maths.Lerp(-130, 40, drawn));
            parents[0].Pose(middle - offset, 1 - drawn);
            parents[1].Pose(middle + offset, 1 - drawn);
            heart.Pose(new(0, 60 + 110 * time.Over(Met, Whirl)), time.Over(Met, Met + 0.4f, Ease.OutBack) * (1 - drawn));

            egg.Pose(new(0, -110), time < EggLaid ? 0 : 0.75f);
            // Before EggLaid this passes a negative time, which does not show because the egg is
            // scaled to 0 until then. The 1.4 seconds up to Stirs leave room for the landing,
            // which takes 1.3.
            if (time < Stirs) egg.Arrive(time - EggLaid);
            else egg.Hatch(time - Stirs);
            child.Pose(new(0, -110 + 90 * time.Arc(Born, Length)), time.Over(Born, Born + 0.5f, Ease.OutBack));
            // Two separate flashes, one over the change from parents to egg and one over the
            // birth. Their times do not overlap, so the sum never stacks them.
            flash.Pose(scale: time.Arc(EggLaid - 0.5f, EggLaid + 0.4f) + time.Arc(Born - 0.15f, Born + 0.35f));
        }
    }
}
