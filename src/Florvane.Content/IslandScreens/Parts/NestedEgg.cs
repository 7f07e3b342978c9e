/*
 * Layers a whole egg, two cracks, two shell halves and a nest, and shows a moment of the egg's
 * life by posing them and setting their alpha. Arrive, Rock and Hatch each take the seconds since
 * their own start and keep no clock, so the caller chooses one and feeds it the time. Arrive and
 * Rock show the whole egg, and Hatch swaps it for the halves.
 */
namespace Florvane.Content;

/// <summary>An egg in its nest that can arrive, rock, crack and burst open.</summary>
sealed class NestedEgg : IHasNode
{
    /// <summary>The moments of <see cref="Hatch"/>.</summary>
    public const float FirstCrack = 0.6f, SecondCrack = 1.4f, Burst = 2.3f, Hatched = 2.8f;

    public const float Landed = 1.3f;
    const float Size = 480;
    /// <summary>
    /// The body turns and scales about this point near the bottom of the egg, so it rocks as if
    /// standing. Piece lifts each picture by the same 190 to cancel the shift.
    /// </summary>
    static readonly Vector2 Foot = new(0, -190);

    readonly RectNode body;
    readonly Image glow, whole, top, bottom, nest;
    readonly Image[] cracks;

    public NestedEgg(IHasNode parent)
    {
        var root = parent.Group("Egg");
        Node = root;
        glow = root.Rays(900);
        body = root.Group("Body");
        bottom = Piece(EggArt.Bottom);
        top = Piece(EggArt.Top);
        whole = Piece(EggArt.Whole);
        cracks = [.. EggArt.Cracks.Select(crack => whole.Icon(crack, Size))];
        nest = root.Picture(EggArt.Nest, 600, 250);
        Rock(0);

        Image Piece(Sprite sprite) => body.Group("Piece").At(0, -Foot.Y).Icon(sprite, Size);
    }

    public Node Node { get; }

    /// <summary>Grows out of a light and drops into the nest, which rises to meet it.</summary>
    public void Arrive(float time)
    {
        Rock(0);
        float height = 1 - time.Over(0.6f, Landed, Ease.OutBounce), grown = time.Over(0, 0.45f, Ease.OutBack);
        // Growing from the foot would push the middle of the egg upwards, and 190 * (1 - grown)
        // makes up for that: until the fall starts at 0.6 seconds, the middle stays 130 above its
        // resting place.
        body.Pose(Foot + new Vector2(0, 130 * height + 190 * (1 - grown)), grown, 10 * time.Shake(0.1f, 0.7f));
        nest.Pose(Foot, time.Over(0.3f, 0.7f, Ease.OutBack));
        glow.Node.LocalScale = new(grown);
    }

    /// <summary>Whole, with a stir in its first second.</summary>
    public void Rock(float time)
    {
        body.Pose(Foot, angle: 7 * time.Shake(0.1f, 0.9f));
        nest.Pose(Foot);
        whole.Alpha = 1;
        top.Alpha = 0;
        bottom.Alpha = 0;
        nest.Alpha = 1;
        foreach (var crack in cracks) crack.Alpha = 0;
    }

    public void Hatch(float time)
    {
        float tilt = 8 * time.Shake(0.2f, 0.8f) + 12 * time.Shake(1, 1.6f) + 5 * MathF.Sin(time * 55) * time.Arc(1.7f, Burst);
        float open = time.Over(Burst, Hatched, Ease.OutCubic), left = 1 - time.Over(Burst + 0.2f, Hatched);
        // At Burst the halves replace the whole egg and its cracks in one step. The swap fits
        // because open is still 0 then, so the halves lie together.
        bool isWhole = time < Burst;
        body.Pose(Foot, 1 + 0.14f * time.Over(1.7f, Burst, Ease.InQuad), tilt);
        whole.Alpha = isWhole ? 1 : 0;
        cracks[0].Alpha = isWhole && time >= FirstCrack ? 1 : 0;
        cracks[1].Alpha = isWhole && time >= SecondCrack ? 1 : 0;
        top.Alpha = bottom.Alpha = isWhole ? 0 : left;
        nest.Alpha = left;
        top.Pose(new Vector2(260, 380) * open, angle: -50 * open);
        bottom.Pose(new Vector2(-200, -160) * open, angle: 35 * open);
    }
}
