/*
 * Sets up booths for tools that arrange or measure objects. All lists the demonstrations, and each
 * method builds its objects on the booth's Stage, adds the tool to them and connects the controls.
 * Where a result depends on a value that changes live, as in Row, Offset and Pattern, the tool is
 * run again every frame; Grid sorts once and then only on request. State lives in the components
 * and in captured locals.
 */
namespace Florvane.Content;

/// <summary>The tools that place things while a level is being authored, and those that show their bounds.</summary>
static class LayoutExhibits
{
    /// <summary>
    /// Offset and Pattern build their loops with it. Pattern also uses it to put its root on the
    /// loop, so the two uses must stay equal.
    /// </summary>
    const float LoopRadius = 2.8f;

    public static Exhibit[] All =>
    [
        new([nameof(HorizontalLayout)], "exhibit_row", Row),
        new([nameof(ToviGridEdit)], "exhibit_grid", Grid),
        new([nameof(ElementOffset), nameof(BakeCircleSpline)], "exhibit_offset", Offset),
        new([nameof(RoadPattern)], "exhibit_pattern", Pattern),
        new([nameof(BoundsDisplay), nameof(FitBoundsInCamera), nameof(SkinMeshrenderBoundsDebug)], "exhibit_bounds", Boxes),
        new([nameof(EditForModelPetScale)], "exhibit_run_speed", RunSpeeds),
    ];

    static void Row(Booth booth)
    {
        const int Most = 6;
        var row = booth.Stage.Child("Row");
        var layout = row.Add(new HorizontalLayout());
        for (int i = 0; i < 4; i++) Fixtures.Pickup(row, i);
        // Sorting every frame lets the buttons below change only the spacing or the children; none
        // of them has to ask for a new layout.
        booth.EachFrame(layout.Sort);
        booth.Button("Spacing −", () => layout.Spacing = MathF.Max(layout.Spacing - 0.2f, 0.4f));
        booth.Button("Spacing +", () => layout.Spacing = MathF.Min(layout.Spacing + 0.2f, 2));
        // Skips the first child, so one always stays. With a single child left LastOrDefault gives
        // null and the press does nothing.
        booth.Button("Remove", () => row.Children.Skip(1).LastOrDefault()?.Destroy());
        booth.Button("Add", () =>
        {
            if (row.Children.Count < Most) Fixtures.Pickup(row, row.Children.Count);
        });
    }

    static void Grid(Booth booth)
    {
        var crate = booth.Stage.Child("Grid");
        var grid = crate.Add(new ToviGridEdit { row = 3, col = 4, height = 2, spacingX = 1.1f, spacingZ = 1.1f, spacingY = 0.9f });
        // 24 is 3 rows by 4 columns by 2 layers, and has to change together with those values
        // above.
        for (int i = 0; i < 24; i++) Fixtures.Pickup(crate, i);
        grid.ReNameChild();
        grid.Sort();
        booth.Button("Scatter", () => crate.Children.ToList().ForEach(child => child.LocalPosition = Rng.InsideUnitCircle.OnGround() * 3));
        booth.Button(nameof(grid.Sort), grid.Sort);
        booth.Button(nameof(grid.HideRender), grid.HideRender);
        booth.Button(nameof(grid.ShowRender), grid.ShowRender);
    }

    static void Offset(Booth booth)
    {
        const float Pace = 5;
        var path = Fixtures.Loop(booth.Stage, LoopRadius);
        var element = booth.Stage.Child("Element").Add(new ElementOffset { distance = 12 });
        booth.Pet("Gustle", 8, parent: element.Node);
        var reading = Fixtures.Tag(element.Node, "", Vector3.Up * 2.3f);
        // The order matters: the new distance is set, then the element is placed by it, then
        // shown. The cast cuts the fraction off, so 12.9 reads as 12.
        booth.EachFrame(() =>
        {
            element.distance += Input.Horizontal * Pace * Time.Delta;
            element.UpdatePoint(path);
            reading.SetNumber((int)element.distance);
        });
        booth.ViewFrom(distance: 16, pitch: 40);
        booth.Keys("A  D", "key_distance");
    }

    static void Pattern(Booth booth)
    {
        // Stands on the loop's edge at z = -2.8. The quarter turn that follows lays the root's z
        // axis along the loop there, so the points run along the road and their x offsets go
        // across it.
        var root = Fixtures.Loop(booth.Stage, LoopRadius).Node.Child("Pattern", new(0, 0, -LoopRadius));
        root.LocalEuler = new(0, 90, 0);
        // In C# the remainder keeps the sign, so i from -2 to 2 gives x = 0, -0.5, 0, 0.5, 0 while
        // z runs from -1 to 1.
        Node[] zigzag = [.. Enumerable.Range(-2, 5).Select(i => root.Child("Point", new(i % 2 * 0.5f, 0, i * 0.5f)))];
        var pattern = root.Add(new RoadPattern { points = zigzag });
        Node[] coins = [.. pattern.points.Select(_ => booth.Stage.AddModel(Pickups.Coin, Material.Figure, shadow: true).Node)];
        foreach (var point in pattern.points) point.AddModel(Fixtures.Stool).Node.LocalScale = new(0.2f);
        booth.EachFrame(() =>
        {
            pattern.offsetX = Math.Clamp(pattern.offsetX + Input.Horizontal * 2 * Time.Delta, -1.5f, 1.5f);
            // Baked before the coins are moved, or they would trail the offset by a frame. Coins
            // and points pair up by index, so BakePositions needs at least as many entries as
            // there are coins.
            pattern.Bake();
            for (int i = 0; i < coins.Length; i++) coins[i].Position = pattern.BakePositions[i];
        });
        booth.ViewFrom(distance: 16, pitch: 40);
        booth.Keys("A  D", "key_offset");
    }

    static void Boxes(Booth booth)
    {
        booth.Pet("Glacior", PetData.MaxLevel, new(0, 0, 3)).Node.Add(new BoundsDisplay());
        var fitted = booth.Pet("Capper", 8, new(-1.4f, 0, -1.5f));
        // The box is 1.1 high with its centre at 0.55, so its underside rests at the pet's feet.
        fitted.Node.Add(
            new FitBoundsInCamera(fitted.skinnedMesh, fitted.Node.Add(new BoxCollider { Size = new(1.1f), Center = new(0, 0.55f, 0) })));
        var marked = booth.Pet("Cindle", 8, new(1.4f, 0, -1.5f));
        marked.Node.Add(new SkinMeshrenderBoundsDebug(marked.skinnedMesh));
        if (!App.IsEditor) booth.Keys("--editor", "key_editor");
    }

    static void RunSpeeds(Booth booth)
    {
        var track = booth.Stage.Child("Pets");
        track.LocalEuler = new(0, 140, 0);
        // Levels vary fastest: models 0 to 2 are the first species at levels 1, 8 and 15, models 3
        // to 5 the second. Having a parent, they get a yaw of 0 and face as the track does.
        PetModel[] models = [.. PetFigures.Ids.SelectMany(id => ((int[])[1, 8, 15]).Select(level => booth.Pet(id, level, parent: track)))];
        foreach (var model in models) Fixtures.Tag(model.Node, model.Node.Name, model.HpPoint.LocalPosition + Vector3.Up * 0.5f);
        track.Add(new EditForModelPetScale { petModels = models });
        booth.ViewFrom(distance: 9);
        booth.Keys("←  →", "key_step_pets");
    }
}
