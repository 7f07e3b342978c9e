/*
 * Builds two chests, one heaped with coins and one with goods, each with a walk-in pad and a sign.
 * Place does the work they share and returns the root, pad and sign, to which each builder adds
 * its own reward component and readouts. The meshes are static and start from the same Chest
 * builder, which is returned unbuilt so that the contents can be added before Build.
 */
using static Florvane.Content.IslandColors;

namespace Florvane.Content;

/// <summary>The two chests that open for a video.</summary>
public static class RewardBoxes
{
    /// <summary>
    /// The five coins run from x -0.6 to 0.6 in steps of 0.3. Odd ones lie 0.15 higher and 0.3
    /// further back, which makes a heap of the row.
    /// </summary>
    static readonly Mesh CoinChest = Chest("coin chest", Palette.Red)
        .Dome(0.6f, 0.35f, Palette.Gold).Scaled(1.25f, 1, 0.8f).At(0, 0.85f, 0)
        .Each(5, (heap, i) => heap.Add(Pickups.Coin).Scaled(0.7f).Turned(35 + i * 9, i * 25 - 50, 0)
            .At(i * 0.3f - 0.6f, 1.15f + i % 2 * 0.15f, i % 2 * 0.3f - 0.2f))
        .Build();

    /// <summary>
    /// The cast relies on the item types having the values 0, 1 and 2; they land at x -0.55, 0 and
    /// 0.55, the outer two tilted 15 degrees in opposite directions.
    /// </summary>
    static readonly Mesh GoodsChest = Chest("goods chest", Palette.Blue)
        .Each(3, (heap, i) => heap.Add(Pickups.Of((ItemType)i)).Turned(20, 0, 15 - i * 15).At(i * 0.55f - 0.55f, 1.2f, -0.05f))
        .Build();

    public static void Build(Node parent)
    {
        BuildCoinBox(parent);
        BuildItemBox(parent);
    }

    static void BuildCoinBox(Node parent)
    {
        var (root, pad, sign) = Place(parent, "Coin box", IslandPlan.CoinBox, CoinChest, signWidth: 250);
        root.Add(new RewardCoinBox { interactArea = pad, infoText = sign.Readout("", Lettering.Label, 200).WithIcon(Icons.Coin).At(0, 6) });
    }

    static void BuildItemBox(Node parent)
    {
        var (root, pad, sign) = Place(parent, "Goods box", IslandPlan.ItemBox, GoodsChest, signWidth: 330);
        root.Add(new RewardItemBox
        {
            interactArea = pad,
            emitItemPoint = root.Child("Lid", Vector3.Up * 1.3f),
            numberTexts = [.. Enum.GetValues<ItemType>().Select(Amount)],
        });

        // Select is lazy, and the spread into numberTexts runs it once per type, adding the icon
        // as a side effect. Enumerating the sequence again would draw the icons twice. The texts
        // follow the ascending values of the enum.
        Text Amount(ItemType type)
        {
            float x = ((int)type - 1) * 98;
            sign.Icon(Icons.Of(type), 70).At(x, 42);
            return sign.Readout("", Lettering.Small, 96).At(x, -6);
        }
    }

    /// <summary>
    /// The pad reaches from its centre at z -2.1 to about -1, short of the obstacle's front at
    /// -0.65, so the player can stand on it without being stopped by the chest.
    /// </summary>
    static (Node Root, InteractArea Pad, Image Sign) Place(Node parent, string name, Vector3 at, Mesh chest, float signWidth)
    {
        var root = parent.Child(name, at);
        // The lid stands open behind the chest.
        root.Add(new NavObstacle(Outlines.Of(-0.9f, -0.65f, 0.9f, -0.65f, 0.9f, 0.95f, -0.9f, 0.95f)));
        Fx.Sparkle.Playing(root, Vector3.Up * 1.3f);
        var pad = WalkInPad.Build(root, new(0, 0, -2.1f), Palette.Video, Icons.Video, radius: 1.1f);
        pad.Swelling(root.AddModel(chest, Material.Figure, shadow: true).Node);
        return (root, pad, StationSign.Blank(root, "Sign", new(0, 2.6f, 0.4f)).Slab(Palette.Video, signWidth, 96).Bobs(6));
    }

    /// <summary>
    /// The lid is modelled with its back edge near the origin of its group, so Turned swings it 105
    /// degrees about the hinge, and only then does At lift it to the chest's rear edge. Swapping
    /// the two would swing it about the chest's base.
    /// </summary>
    static MeshBuilder Chest(string name, Color color) => new MeshBuilder(name)
        .Box(1.7f, 0.85f, 1.15f, color.Darker(0.15f), bevel: 0.07f).FadeTo(color)
        .Box(1.8f, 0.14f, 1.25f, Palette.Gold, bevel: 0.04f).At(0, 0.76f, 0)
        .Box(1.55f, 0.04f, 1, DarkWood).At(0, 0.88f, 0)
        .Box(0.18f, 0.8f, 1.22f, Palette.Gold).At(0.55f, 0, 0).Mirrored()
        .Extrude(Outlines.Heart(0.2f), 0.14f, Palette.Gold).At(0, 0.5f, -0.6f)
        .Group(lid => lid
            .RoundedBox(1.75f, 0.42f, 1.15f, color, 0.18f).At(0, 0, -0.55f)
            .Box(0.18f, 0.46f, 1.2f, Palette.Gold).At(0.55f, -0.01f, -0.55f).Mirrored())
        .Turned(105, 0, 0).At(0, 0.9f, 0.55f);
}
