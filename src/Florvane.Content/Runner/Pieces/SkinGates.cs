namespace Florvane.Content;

/// <summary>A mirror on the road with a skin's picture on it. Running through the glass lends the skin.</summary>
public static class SkinGates
{
    // The gold rod is drawn along the rim, so the glass that shows inside it is narrower by the rod's radius on each side.
    const float Width = 2.6f, Height = 3.6f, Rod = 0.15f, ArchMiddle = Height - Width / 2;

    // From the start line the level strip hides all that stands higher than the camera's eye, so the words go in the glass.
    const float PictureSize = 2, PictureMiddle = 1.3f, WordsMiddle = 2.55f;

    // The words' line is as wide as the glass at its top, less the strokes that the first and last letters draw past its ends.
    const float WordsHeight = 0.6f, StrokeRoom = 0.08f;
    static readonly float WordsWidth = 2 * (HalfWidthInside(WordsMiddle + WordsHeight / 2) - StrokeRoom);

    const int ShardColumns = 3, ShardRows = 4;

    static readonly Color Gold = 0xFFC933, Glass = 0xB9F0FF;

    static readonly Vector2[] Rim =
    [
        new(Width / 2, 0),
        .. Enumerable.Range(0, 19).Select(step => Outlines.Polar(step * 10, Width / 2) + new Vector2(0, ArchMiddle)),
        new(-Width / 2, 0),
    ];

    static Mesh Frame { get; } = new MeshBuilder("mirror frame")
        .Tube([.. Rim.Select(point => new Vector3(point, 0))], Rod, Gold, sides: 8)
        .Cylinder(0.32f, 0.3f, 0xFF7DB8, bevel: 0.08f).At(Width / 2, 0, 0).Mirrored()
        .Build();

    static Mesh Pane { get; } = new MeshBuilder("mirror pane").Extrude(Rim, 0.04f, 0xD9A8FF).FadeTo(Glass).Glowing().Build();

    static Mesh Picture { get; } = new MeshBuilder("mirror picture")
        .Extrude(Outlines.Rectangle(PictureSize, PictureSize), 0.001f, Color.White)
        .Mapped(point => new(0.5f + point.X / PictureSize, 0.5f - point.Y / PictureSize))
        .Build();

    static Mesh Shard { get; } = new MeshBuilder("mirror shard")
        .Extrude(Outlines.Of(-0.3f, -0.25f, 0.35f, -0.1f, 0, 0.4f), 0.04f, Glass).Glowing()
        .Build();

    public static Piece TryOn(float lane) => stretch =>
    {
        var root = stretch.Place("Skin Gate", stretch.Length / 2, lane);
        root.Add(new BoxCollider { Size = new(Width, Height, 0.4f), Center = new(0, Height / 2, -0.4f), IsTrigger = true });
        root.AddModel(Frame, Material.Figure, shadow: true);
        Fx.Sparkle.Playing(root, new(0, Height / 2, -0.3f), scale: 1.6f);
        root.Add(new SkinGate
        {
            bgRender = root.AddModel(Pane),
            skinRender = root.AddModel(Picture, new() { Shading = Shading.Unlit, Blend = Blend.Alpha }, new(0, PictureMiddle, -0.08f)),
            shatter = root.Child("Shards", new(0, 1, -1))
                .Add(new EggShatter { mainObjects = [], topRibs = [.. Shards(root)], bottomRibs = [] }),
            trySkinText = root.WorldSign("Sign", new(0, WordsMiddle, -0.12f))
                .Label("try_skin", Lettering.Huge with { Size = 100 }, InSign(WordsWidth), InSign(WordsHeight)),
        });
    };

    /// <summary>How far the glass reaches to each side of the middle at a height, inside the gold, in metres.</summary>
    public static float HalfWidthInside(float height)
    {
        float above = MathF.Max(0, height - ArchMiddle), radius = Width / 2 - Rod;
        return MathF.Sqrt(MathF.Max(0, radius * radius - above * above));
    }

    static float InSign(float metres) => metres * Containers.SignUnitsPerMetre;

    static IEnumerable<Body> Shards(Node root) =>
        from column in Enumerable.Range(0, ShardColumns)
        from row in Enumerable.Range(0, ShardRows)
        let at = new Vector3((column - 1) * Width / ShardColumns, (row + 0.5f) * Height / ShardRows, 0)
        select root.AddModel(Shard, at: at).Node.Add(new Body { Mass = 0.6f });
}
