/*
 * Builds the portal from two meshes: a well ringed by stones, which stands still, and a whirl of
 * four spiral arms, which Hover turns above it. Build adds an obstacle along the stones, a pad
 * over the well and a sign, then returns the LegenaryPortal, with the root as its hole point.
 */
using static Florvane.Content.IslandColors;

namespace Florvane.Content;

/// <summary>A whirl of starlight in a ring of standing stones.</summary>
public static class WhirlPortal
{
    /// <summary>
    /// The stones stand from -72 to 72 degrees in steps of 36, with heights of 1.1, 1.5, 1.9, 1.5
    /// and 1.1, the tallest at the back. The divisor 1.6 in Painted is the disc's radius, so the
    /// colour reaches full purple just at the edge.
    /// </summary>
    static readonly Mesh Well = new MeshBuilder("portal well")
        .Disc(1.6f, Palette.Night, 20).At(0, 0.045f, 0)
        .Painted(point => Color.Lerp(Palette.Ink, Palette.Purple, point.XZ.Length() / 1.6f)).Glowing()
        .Torus(1.7f, 0.16f, Stone, 20, 4).At(0, 0.04f, 0)
        .Each(5, (stones, i) => stones.Group(stone => stone
            .Taper(0.6f, 0.45f, 0.4f, 0.3f, 1.9f - Math.Abs(i - 2) * 0.4f, Stone).FadeTo(PaleStone).At(0, 0, 2.2f)
            .Extrude(Outlines.Star(0.18f, 0.08f, 4), 0.1f, Palette.Teal).At(0, 0.7f, 2).Glowing())
            .Turned(0, (i - 2) * 36, 0))
        .Build();

    /// <summary>
    /// One arm winds through 216 degrees while its radius grows from 0.1 to 1.405, inside the disc
    /// of 1.6. It must stay declared above Whirl: static fields are initialized in textual order,
    /// and Whirl reads it.
    /// </summary>
    static readonly Vector3[] Arm = [.. Enumerable.Range(0, 10).Select(i => Outlines.Polar(i * 24, 0.1f + i * 0.145f).OnGround())];

    static readonly Mesh Whirl = new MeshBuilder("whirl").Tube(Arm, 0.02f, Pane, endRadius: 0.1f, sides: 4).Glowing().Around(4).Build();

    static readonly EffectTemplate Stardust = new(
        "Stardust", Emitters.Motes(ParticleArt.Sparkle, 9, 1.4f, 0.4f, Pane, Palette.Pink) with { Swirl = 120 });

    /// <summary>
    /// The obstacle's inner edge keeps nearly 2 units from the centre, which leaves the pad's
    /// radius of 1.6 free to walk on.
    /// </summary>
    public static LegenaryPortal Build(Node parent)
    {
        var root = parent.Child("Portal", IslandPlan.Portal);
        root.AddModel(Well);
        root.AddModel(Whirl, at: Vector3.Up * 0.05f).Node.Add(new Hover(degreesPerSecond: 110));
        // The arc of stones, open to the front.
        root.Add(new NavObstacle(Outlines.Of(
            -2.45f, 0.45f, -2, 0.3f, -1.75f, 0.9f, -1.4f, 1.4f, -0.9f, 1.75f, -0.3f, 1.95f, 0.3f, 1.95f, 0.9f, 1.75f, 1.4f, 1.4f,
            1.75f, 0.9f, 2, 0.3f, 2.45f, 0.45f, 2.25f, 1.05f, 1.7f, 1.8f, 1.2f, 2.15f, 0.3f, 2.45f,
            -0.3f, 2.45f, -1.2f, 2.15f, -1.7f, 1.8f, -2.25f, 1.05f)));
        Stardust.Playing(root);
        WalkInPad.Build(root, default, Palette.Purple, icon: null, radius: 1.6f).DontLookAt = true;
        var sign = StationSign.Build(root, new(0, 2.9f, 2), Icons.Sparkle, "island_portal", Palette.Night);
        // Despite its name, unlockLevelText receives the node of the lock icon under the sign, not
        // a text.
        return root.Add(new LegenaryPortal { holePoint = root, unlockLevelText = sign.Icon(Icons.Lock, 80).At(0, -90).Node });
    }
}
