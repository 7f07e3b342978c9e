/*
 * Assembles the hatching station under one root: the nest with its obstacle, the eggs, a sign and
 * a pad to stand on. The pad is made before the EggsHatchArea, which is added to the pad's own
 * node and is given the eggs, a close-up camera and the warmth effect. Stepping on the pad hides
 * the sign, and stepping off shows it again.
 */
using static Florvane.Content.IslandColors;

namespace Florvane.Content;

/// <summary>The great nest, where two grown pets become an egg.</summary>
public static class HatchPlace
{
    static readonly Mesh Nest = new MeshBuilder("nest")
        .Lathe(Outlines.Of(2.1f, 0, 1.7f, 0.25f, 1.55f, 0.75f, 0, 0.75f), DarkWood, 12).FadeTo(Wood).Lumpy(0.06f)
        .Torus(1.4f, 0.42f, Straw.Darker(0.2f), 16).FadeTo(Straw.Lighter(0.15f)).Lumpy(0.07f).At(0, 1, 0)
        .Disc(1.3f, Straw.Darker(0.15f)).At(0, 0.95f, 0)
        .Box(1.4f, 0.07f, 0.07f, Wood).Turned(0, 14, 12).At(0, 1.28f, 1.6f).Around(9)
        .Box(1.3f, 0.07f, 0.07f, Straw.Lighter(0.35f)).Turned(0, -16, -10).At(0, 1.36f, 1.3f).Around(8, 15)
        .Add(Ornaments.StoneLantern).At(2.3f, 0, -1).Scaled(0.8f).Mirrored()
        .Add(Plants.Fern).At(1.7f, 0, 1.6f).Mirrored()
        .Build();

    /// <summary>
    /// The size is baked into the mesh, so the node's own scale needn't carry it, and the effect
    /// hung beneath isn't enlarged by it.
    /// </summary>
    static readonly Mesh Clutch = new MeshBuilder("clutch").Add(MergeEgg.Mesh).Scaled(1.45f).Build();

    static readonly EffectTemplate Warmth = new(
        "Warmth", Emitters.Motes(ParticleArt.Heart, 4, 1.3f, 0.4f, Palette.Pink), Emitters.Twinkles(8, 1.6f, 0.5f, Emitters.Gold));

    public static EggsHatchArea Build(Node parent)
    {
        var root = parent.Child("Hatch place", IslandPlan.HatchPlace);
        root.AddModel(Nest, shadow: true);
        // The nest, the lanterns before it and the ferns behind it.
        root.Add(new NavObstacle(Outlines.Of(
            -2.7f, -1.4f, -1.2f, -1.9f, 1.2f, -1.9f, 2.7f, -1.4f, 2.4f, 0.3f, 2.3f, 1.9f, 1.8f, 2.35f, 1.3f, 2.3f,
            -1.3f, 2.3f, -1.8f, 2.35f, -2.3f, 1.9f, -2.4f, 0.3f)));
        // The straw floor is at 0.95, so eggs set at 0.85 sink a little into it.
        var eggs = root.AddModel(Clutch, Material.Figure, Vector3.Up * 0.85f).Node;
        var sign = StationSign.Build(root, new(0, 3.9f, 0.8f), Icons.HatchEgg, "island_hatchery", Palette.Purple);

        // The ring reaches from z -4.8 to -2.2 and so stays clear of the obstacle's front at -1.9.
        // The pad has to hang directly on the root, as SignInView looks to the pad's parent to
        // tell which signs belong to the station at hand.
        var pad = WalkInPad.Build(root, new(0, 0, -3.5f), Palette.Purple, Icons.Merge);
        pad.customFillTime = true;
        pad.fillTime = 1.5f;
        pad.Hiding(sign);
        return pad.Node.Add(new EggsHatchArea
        {
            eggs = eggs,
            camEggs = IslandCameras.CloseUp(root, "Close-up", new(0, 10.5f, -14.5f), new(0, 1.9f, 0)),
            effectHatchingGroup = Warmth.Playing(eggs, Vector3.Up * 0.8f).Node,
        });
    }
}
