/*
 * Puts up a site whose works are a lived-in cottage with a timber frame beside it, and whose
 * finished building is a manor with a tower. SitePlan.Build makes both, then Build adds what
 * belongs to one state or to neither: smoke to the cottage, an obstacle to the manor, and the
 * garden to the site itself. DoorX places the cottage and the manor's porch alike, so the door
 * stays put when one replaces the other.
 */
using static Florvane.Content.IslandColors;

namespace Florvane.Content;

/// <summary>The pet's cottage, and the manor that takes its place.</summary>
public static class PetManor
{
    /// <summary>The door is in line with the cushion.</summary>
    static readonly float DoorX = IslandPlan.House.X - IslandPlan.Manor.X;
    /// <summary>
    /// Shared by both houses. Like DoorX, it has to stand above the meshes, which read it while
    /// static fields are being set in written order.
    /// </summary>
    static readonly Color Roof = 0xFF6F8E;

    /// <summary>
    /// DoorX shifts the cottage group alone; the frame keeps its own place at -2.1.
    /// </summary>
    static readonly Mesh Cottage = new MeshBuilder("cottage")
        .Group(cottage => cottage
            .Walls(3.8f, 2.2f, 2.8f)
            .GableRoof(3.8f, 1.6f, 2.8f, Roof, Plaster, overhang: 0.35f).At(0, 2.2f, 0)
            .Door(Palette.Teal).At(0, 0, -1.4f)
            .Extrude(Outlines.Heart(0.42f), 0.16f, Palette.Red).At(0, 2.7f, -1.42f)
            .Ball(0.16f, Lamp, 6).At(1.2f, 1.5f, -1.5f).Glowing().Mirrored()
            .Box(0.55f, 1.3f, 0.55f, Stone, bevel: 0.05f).At(1.1f, 2.7f, 0.6f))
        .At(DoorX, 0, 0)
        .TimberFrame(2.2f, 1.9f, 2.4f).At(-2.1f, 0, 0)
        .Build();

    /// <summary>
    /// The porch roof is deeper than the porch: 2.2 deep and centred at 0.5, it spans -0.6 to 1.6
    /// within the group. Its front is thus flush with the porch wall, while its back runs into the
    /// main roof.
    /// </summary>
    static readonly Mesh Manor = new MeshBuilder("manor")
        .Walls(5.4f, 2.9f, 2.8f).At(0.6f, 0, 0.1f)
        .TiledRoof(5.4f, 1.5f, 2.8f, Roof).At(0.6f, 2.9f, 0.1f)
        .Group(porch => porch
            .Walls(2.7f, 3.2f, 1.2f)
            .GableRoof(2.7f, 1.4f, 2.2f, Roof, Plaster, overhang: 0.3f).At(0, 3.2f, 0.5f)
            .Door(Palette.Teal, 1.4f, 2.1f).At(0, 0, -0.6f)
            .Extrude(Outlines.Heart(0.55f), 0.18f, Palette.Gold).At(0, 3.25f, -0.62f).Glowing(0.4f))
        .At(DoorX, 0, -1)
        .Window(Palette.Pink).At(-0.75f, 1.7f, -1.32f)
        .Group(tower => tower
            .Cylinder(1.3f, 0.4f, Stone, 12, bevel: 0.06f)
            .Cylinder(1.15f, 3.9f, Plaster, 12)
            .Torus(1.15f, 0.1f, Wood, 12, 4).At(0, 2.2f, 0)
            .Lathe(Outlines.Of(0, 0, 1.55f, 0, 1.5f, 0.2f, 0.6f, 1, 0, 2.1f), Palette.Purple, 12).FadeTo(Palette.Pink).At(0, 3.8f, 0)
            .Window(Palette.Gold).At(0, 1.4f, -1.12f).Row(2, 0, 1.65f, 0)
            .Pennant(Palette.Gold, 1.1f).At(0, 5.7f, 0))
        .At(-2.4f, 0, -0.4f)
        .Build();

    /// <summary>
    /// The berry bushes stand at x -2.8, -0.1 and 2.6, and the azaleas at -1.5 and 1.2 fill the
    /// gaps between them.
    /// </summary>
    static readonly Mesh Garden = new MeshBuilder("back garden")
        .Add(Plants.BerryBush).At(-2.8f, 0, 2.5f).Row(3, 2.7f, 0, 0)
        .Add(Plants.Azalea).At(-1.5f, 0, 2.6f).Row(2, 2.7f, 0, 0)
        .Add(Plants.Bush).Scaled(0.8f).At(-3.5f, 0, 1.5f)
        .Build();

    /// <summary>The cottage, with the back garden behind it and the bush in the corner beside it.</summary>
    static readonly SitePlan Plan = new("island_manor", Icons.House, Palette.Pink, IslandPlan.Manor, Pad: new(-3.2f, 0, -5.6f), Cottage)
    {
        WorksFootprints = [Outlines.Of(-3.8f, -1.6f, 3.4f, -1.6f, 3.4f, 3.1f, -3.6f, 3.1f, -3.8f, 2.6f, -4, 1.5f, -3.8f, 0.5f)],
    };

    public static UnlockPetHouse Build(Node parent, VirtualCamera camera)
    {
        var site = Plan.Build<UnlockPetHouse>(parent, camera, building => building.AddModel(Manor, shadow: true));
        // Hung on the site's root, the garden stays through the change of houses. It has no
        // obstacle of its own, so the cottage's outline and the manor's both have to take it in.
        site.Node.AddModel(Garden);
        // The chimney starts at 2.7 and is 1.3 tall, so its top is at 4 and the smoke rises just
        // above it. Move the two together.
        Ambience.Smoke.Playing(site.previewModel.Node, new(DoorX + 1.1f, 4.1f, 0.6f));
        // The manor and the back garden, round the tower, and the bush that fills the corner behind it.
        site.model.Add(new NavObstacle(Outlines.Of(
            -3, -1.8f, 3.4f, -1.8f, 3.4f, 3.1f, -3.6f, 3.1f, -3.8f, 2.6f, -4, 1.5f, -3.75f, 0, -3.6f, -1.1f)));
        site.OnUnlocked += () => site.model.GrowIn(0.5f).Eased(Ease.OutBack);
        return site;
    }
}
