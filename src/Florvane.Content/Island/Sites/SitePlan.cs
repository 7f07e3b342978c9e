namespace Florvane.Content;

/// <summary>What tells one building site from another.</summary>
/// <param name="At">The middle of the building, which the camera turns to for the reveal.</param>
/// <param name="Pad">Where the player pays, from there.</param>
/// <param name="Works">What stands on the site until it is paid for.</param>
public sealed record SitePlan(string Term, Sprite Icon, Color Color, Vector3 At, Vector3 Pad, Mesh Works)
{
    static readonly Mesh Collection = new MeshBuilder("collection box")
        .Add(Furniture.Crate).Scaled(1.25f, 0.9f, 1)
        .Dome(0.4f, 0.2f, Palette.Gold, 8).At(0, 0.7f, 0)
        .Box(0.14f, 2, 0.14f, IslandColors.DarkWood).At(0, 0, 0.45f)
        .Build();

    /// <summary>What the works block until they are paid for, around the site's middle.</summary>
    public IReadOnlyList<Vector2>[] WorksFootprints { get; init; } = [];

    /// <summary>Where the collection box and the price stand, from the pad.</summary>
    public Vector3 Box { get; init; } = new(0, 0, 2.1f);

    /// <param name="parent">The island.</param>
    /// <param name="camera">The view that the reveal borrows.</param>
    /// <param name="erect">Builds the finished building under the node that it is given.</param>
    public T Build<T>(Node parent, VirtualCamera camera, Action<Node> erect) where T : CoinUnlockBuilding, new()
    {
        var root = parent.Child(typeof(T).Name, At);
        var building = root.Child("Building");
        erect(building);
        var preview = root.AddModel(Works, shadow: true).Node;
        foreach (var footprint in WorksFootprints) preview.Child("Footprint").Add(new NavObstacle(footprint));

        var appeal = root.Child("Appeal", Pad + Box);
        var box = appeal.AddModel(Collection, shadow: true).Node;
        appeal.Add(new NavObstacle(Footprint.Box(1, 0.9f)));
        var sign = StationSign.Blank(appeal, "Sign", new(0, 2, 0.3f));
        var bar = sign.Bar(250, 64, Palette.Gold).At(0, -14);
        bar.Icon(Icons.Coin, 74).Left(14);
        sign.NamePlate(Icon, Term, Color).At(0, 58);
        root.Add(new BuildingUnlockModel
        {
            numberText = bar.Readout("", Lettering.Label, 170).At(14, 0),
            uiGroup = appeal,
            interactArea = WalkInPad.Build(root, Pad, Palette.Gold, Icons.Coin),
        });

        var site = root.Add(new T
        {
            model = building,
            previewModel = preview.Add(new SpringScale { frequency = 9, damping = 0.9f }),
            endCoinMovePoint = root.Child("Slot", Pad + Box + Vector3.Up * 0.8f),
            progessImage = bar.Fill,
            collecSpring = box.Throbs(0.25f),
            followerCamera = camera,
        });
        site.OnUnlocked += Fx.Poof.Idle(root, Vector3.Up, scale: 2.6f).Play;
        site.OnUnlocked += Fx.Confetti.Idle(root, Vector3.Up * 2, scale: 1.5f).Play;
        return site;
    }
}
