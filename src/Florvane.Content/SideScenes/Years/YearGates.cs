/*
 * Builds one pair of gates from shared meshes and materials. What is seen hangs under a single
 * Screen node, while the triggers hang under the root, so the glass can vanish without touching
 * the colliders. Gate makes one half, and DuelYear joins the two with their years. Passing either
 * half sinks the glass of both.
 */
namespace Florvane.Content;

/// <summary>A pair of glass gates across the road, blue for years gained and red for years lost.</summary>
static class YearGates
{
    /// <summary>The gates sense only a runner's very middle, so that nobody is ever in both.</summary>
    public const float RunnerRadius = 0.05f;

    /// <summary>
    /// Each pane is half a road wide, so the pair spans the road from edge to edge.
    /// </summary>
    const float Width = Road.HalfWidth, Height = 3.1f;
    /// <summary>
    /// Must stay above the meshes: static fields are set in the order they are written, and Posts
    /// and Divider read this one.
    /// </summary>
    static readonly Color Gold = 0xFFC933;
    static readonly Material Blue = Glass(0x2E8BFF), Red = Glass(0xFF3D5A);

    static readonly Mesh Posts = new MeshBuilder("year posts")
        .Cylinder(0.3f, 0.35f, 0x6C63E8, bevel: 0.08f).At(Width + 0.15f, 0, 0).Mirrored()
        .Cylinder(0.15f, Height + 0.1f, Color.White).At(Width + 0.15f, 0, 0).Mirrored()
        .Ball(0.27f, Gold).At(Width + 0.15f, Height + 0.3f, 0).Glowing(0.4f).Mirrored()
        .Build();

    static readonly Mesh Divider = new MeshBuilder("year divider")
        .Cylinder(0.09f, Height + 0.1f, Color.White)
        .Extrude(Outlines.Star(0.4f, 0.2f), 0.16f, Gold, bevel: 0.05f).At(0, Height + 0.35f, 0).Glowing(0.4f)
        .Build();

    /// <summary>
    /// The mapping takes the pane's left edge to 0 and its right to 1, and turns the height over,
    /// so that the top of the texture lies at the top of the glass.
    /// </summary>
    static readonly Mesh Pane = new MeshBuilder("year pane")
        .Extrude(Outlines.Rectangle(Width, Height), 0.001f, Color.White)
            .Mapped(point => new(0.5f + point.X / Width, 0.5f - point.Y / Height))
        .Build();

    public static void Build(Node parent, Vector3 at, (int Left, int Right) years)
    {
        var root = parent.Child("Year gates", at);
        root.AddModel(Posts, Material.Figure, shadow: true);
        var screen = root.Child("Screen");
        screen.AddModel(Divider, Material.Figure);
        root.Add(new DuelYear { twoYear = years, leftYear = Gate(root, screen, side: -1), rightYear = Gate(root, screen, side: 1) });
    }

    static HitYear Gate(Node root, Node screen, int side)
    {
        var middle = new Vector3(side * Width / 2, Height / 2, 0);
        var node = root.Child(side < 0 ? "Left" : "Right", middle);
        // The left box is shifted outwards by a runner's full width, 0.1, while the right one
        // begins at the middle of the road. A runner of radius 0.05 just fits in the gap, so it
        // cannot overlap both.
        node.Add(new BoxCollider
        {
            Size = new(Width, Height, 0.2f),
            Center = new(side < 0 ? -2 * RunnerRadius : 0, 0, 0),
            IsTrigger = true,
        });

        // Hung on the screen so that it sinks with the glass, and set slightly towards the runners
        // so that the pane does not cover it.
        var sign = screen.WorldSign("Sign", middle + Vector3.Back * 0.05f, facesCamera: false);
        sign.Label("year_years", Lettering.Title with { Size = 104 }, 560).At(0, -70);
        var gate = node.Add(new HitYear
        {
            yearText = sign.Readout("", Lettering.Title with { Size = 250 }, 600).At(0, 110),
            bgRender = screen.AddModel(Pane, Blue, middle),
            blueMat = Blue,
            redMat = Red,
        });
        gate.OnPassed += () =>
        {
            // Both panes sink, or they would fill the picture as the camera comes through.
            screen.ScaleTo(new Vector3(1, 0, 1), 0.2f).OnComplete(screen.Hide);
            // A gate worth zero years sounds like a loss.
            SoundManager.Instance.PlayOneShot(gate.level > 0 ? "pet_upgrade_level_basic" : "player_hurt");
        };
        return gate;
    }

    /// <summary>
    /// The glass fades from nearly solid to half clear. The bright band along the top and the
    /// full-coloured one at the foot are drawn after the fade, so they lie over it.
    /// </summary>
    static Material Glass(Color color) => new()
    {
        Shading = Shading.Unlit,
        Blend = Blend.Alpha,
        Texture = Paint.Texture("year glass", 128, 128, pen => pen
            .Fade(Figure2D.Box(0, 0, 128, 128), color.WithAlpha(0.88f), color.Lighter(0.25f).WithAlpha(0.5f))
            .Fill(Figure2D.Box(0, 0, 128, 7), color.Lighter(0.55f))
            .Fill(Figure2D.Box(0, 124, 128, 4), color)),
    };
}
