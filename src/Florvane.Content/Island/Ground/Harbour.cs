/*
 * Sets the bridge, gateposts and gate under one node, with obstacles where the posts and the gate
 * stand. Build returns the BridgeMachine and the gate's obstacle, so that the caller can work
 * both.
 */
using static Florvane.Content.IslandColors;

namespace Florvane.Content;

/// <summary>The bridge from the track, and the gate that closes behind the player.</summary>
public static class Harbour
{
    const float Length = 16, Width = 5.9f;

    static readonly Mesh Deck = new MeshBuilder("bridge").PlankBridge(Length, Width, Palette.Red).At(0, 0, -Length / 2).Build();

    /// <summary>
    /// One post is modelled at x = 5.9 / 2 + 0.4 = 3.35 and mirrored. Build repeats that offset for
    /// the obstacles, so the two must change together.
    /// </summary>
    static readonly Mesh Gateposts = new MeshBuilder("gateposts")
        .Group(post => post
            .Box(0.9f, 2.3f, 0.9f, Stone, bevel: 0.08f).FadeTo(PaleStone).At(0, -1, 0)
            .Box(1.1f, 0.2f, 1.1f, PaleStone, bevel: 0.06f).At(0, 1.3f, 0)
            .Taper(0.4f, 0.4f, 0.58f, 0.58f, 0.55f, Lamp).At(0, 1.5f, 0).Glowing()
            .HipRoof(0.95f, 0.45f, 0.95f, Palette.Red).At(0, 2.05f, 0))
        .At(Width / 2 + 0.4f, 0, -0.1f).Mirrored()
        .Build();

    static readonly Mesh Gate = new MeshBuilder("gate").Add(Ornaments.PicketFence).At(-2, 0, 0).Row(3, Ornaments.FenceLength, 0, 0).Build();

    public static (BridgeMachine Bridge, NavObstacle Barrier) Build(Node parent)
    {
        var harbour = parent.Child("Harbour");
        harbour.AddModel(Gateposts, shadow: true);
        // The posts stand on the shore, half on the land.
        foreach (float side in (float[])[-1, 1])
            harbour.Child("Gatepost", new(side * (Width / 2 + 0.4f), 0, -0.1f)).Add(new NavObstacle(Footprint.Box(0.9f, 0.9f)));
        // The obstacle added here is 7.9 wide and reaches 3.95 to either side, past the posts'
        // outer faces at 3.8, so no gap is left beside them.
        var barrier = harbour.Child("Barrier", new(0, 0, -0.4f));
        // The gate grows upwards: its height starts at 0 while its width and depth are already
        // full.
        barrier.AddModel(Gate).Node.Bounces(from: new(1, 0, 1), to: Vector3.One, rest: 1);
        return (
            harbour.Add(new BridgeMachine { downDistance = 2.6f, bridgeModel = harbour.AddModel(Deck, Material.Ground).Node }),
            barrier.Add(new NavObstacle(Footprint.Box(Width + 2, 0.4f))));
    }
}
