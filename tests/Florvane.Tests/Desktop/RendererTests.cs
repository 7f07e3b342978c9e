/*
 * Draws small scenes of flat tiles from straight above and checks single pixels, and also counts
 * framebuffers, draw calls and allocated bytes. Lay puts a tile in the world, game.Picture draws
 * it, and At finds the pixel of a world point through the main camera. Cameras that film into a
 * texture are shown by Overlay, which lets a test add quads to the screen. The tiles use unlit
 * colours where an exact value is expected.
 */
using SkiaSharp;

namespace Florvane.Tests;

public sealed class RendererTests : IDisposable
{
    /// <summary>
    /// A square from -1 to 1, made of two triangles that share a diagonal; at scale 4 it covers 8
    /// units each way.
    /// </summary>
    static readonly Mesh Tile = new("tile", new MeshData(
        [.. Outlines.Of(-1, -1, -1, 1, 1, 1, 1, -1).Select(corner => new MeshVertex(corner.OnGround(), Vector3.Up, Color.White))],
        [0, 1, 2, 0, 2, 3]));

    static readonly Material Plain = new() { Shading = Shading.Unlit };

    readonly GameDriver game = GameDriver.Bare(new() { IsDrawn = true });
    /// <summary>
    /// Field initialisers run in the order written, so the game's world exists before the camera's
    /// node is made.
    /// </summary>
    readonly Camera camera = LookDown();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Shadows_fall_on_the_ground_alone_and_never_double()
    {
        // A tile at height 1 throws its shadow 0.8 / 0.6, about 1.33, towards negative X. The
        // tiles span X from 0 to 2, so -0.4 lies in the shadow but not under the tile.
        Atmosphere.Current.SunDirection = new(0.8f, 0.6f, 0);
        Lay(new(0, 0, 4), Material.Ground, Color.White, scale: 4);
        Lay(new(0, 0, -4), Plain, Color.White, scale: 4);
        // The two tiles at Z 3 coincide, so a doubled shadow would be darker there than at Z 6.
        // The last one is above the plain tile, which must stay white.
        foreach (float z in (float[])[6, 3, 3, -3]) Lay(new(1, 1, z), Plain, Color.Red).CastsShadow = true;

        using var picture = game.Picture();
        Assert.InRange(At(picture, new(-0.4f, 0, 6)).Green, 150, 220);
        Assert.Equal(At(picture, new(-0.4f, 0, 6)), At(picture, new(-0.4f, 0, 3)));
        Assert.Equal(SKColors.White, At(picture, new(-0.4f, 0, -3)));
    }

    [Fact]
    public void Glass_is_blended_from_far_to_near_whatever_the_order_of_the_scene()
    {
        var glass = Plain with { Blend = Blend.Alpha };
        // Red is nearer to the camera but laid first. Drawn last, it gives 0.6 of red, 153, over
        // 0.4 of blue, 102; in scene order the opaque blue would cover it.
        Lay(new(0, 2, 0), glass, Color.Red.WithAlpha(0.6f));
        Lay(new(0, 1, 0), glass, Color.Blue);
        using var picture = game.Picture();
        Assert.Equal(new SKColor(153, 0, 102), At(picture, Vector3.Zero));
    }

    [Fact]
    public void A_line_shows_through_a_roof_but_never_over_a_sign()
    {
        Lay(new(0, 0, 2), Plain, Color.White, scale: 6);
        Lay(new(-2, 3, 0), Plain, Color.Red);
        // A size of 100 at a scale of 0.01 makes the sign 1 world unit wide.
        var sign = new RectNode("sign") { Position = new(2, 3, 0), Size = new(100), LocalScale = new(0.01f) };
        sign.Add(new WorldCanvas { OnTop = true, FacesCamera = true });
        sign.Add(new Image { Color = Color.Blue });
        var line = new Node("line").Add(new LineRenderer { Width = 0.6f, Color = Color.Green, IsFlat = true, ShowsThroughFrom = 0 });
        line.Points.AddRange([new(-4, 0, 0), new(4, 0, 0)]);

        using var picture = game.Picture();
        var roof = At(picture, new(-2, 3, 0));
        // Red and green together mean that the line shows through the roof, and no blue means that
        // the white ground below does not.
        Assert.True(roof is { Red: > 60 and < 200, Green: > 60 and < 200, Blue: 0 }, $"The roof shows {roof}.");
        Assert.Equal(SKColors.Blue, At(picture, new(2, 3, 0)));
    }

    [Fact]
    public void A_portrait_is_upright_clear_around_its_figure_and_drawn_through_the_views_samples()
    {
        // One picture is drawn before counting, so that the framebuffers of the view itself are
        // not put down to the portrait.
        game.Picture().Dispose();
        int framebuffers = GpuLedger.Count.Framebuffers;
        var film = new RenderTexture("portrait", 90, 160);
        var studio = LookDown();
        studio.Target = film;
        // A mask of 2 selects layer 1, where only the red tile is; the main camera's mask of 1
        // sees layer 0. Red can therefore reach the picture only by way of the film.
        studio.LayerMask = 2;
        camera.LayerMask = 1;
        Lay(Vector3.Zero, Plain, Color.Blue, scale: 20);
        Lay(new(2, 0, 4), Plain, Color.Red).Node.Layer = 1;
        // 540 by 960 has the proportions of the 90 by 160 film, so a world point falls on the same
        // pixel in the film as in the main view.
        game.World.System<Overlay>().Paint = quads =>
            quads.Add(film, new(Screen.Center, 0), Vector3.Right * 540, Vector3.Up * 960, Color.White);

        using var picture = game.Picture();
        // A portrait drawn upside down would swap these two colours, and one with a filled
        // background would hide the blue.
        Assert.Equal((SKColors.Red, SKColors.Blue), (At(picture, new(2, 0, 4)), At(picture, new(2, 0, -4))));
        Assert.Equal(framebuffers + 1, GpuLedger.Count.Framebuffers); // the portrait's own picture, and no samples of its own
    }

    [Fact]
    public void A_view_camera_that_is_switched_off_leaves_its_picture_clear()
    {
        var film = new RenderTexture("view", 90, 160);
        var lens = LookDown();
        (lens.Target, lens.LayerMask, camera.LayerMask) = (film, 2, 1);
        var view = lens.Node.Add(new ViewCamera(lens));
        Lay(Vector3.Zero, Plain, Color.Blue, scale: 20);
        Lay(new(2, 0, 4), Plain, Color.Red).Node.Layer = 1;
        game.World.System<Overlay>().Paint = quads =>
            quads.Add(film, new(Screen.Center, 0), Vector3.Right * 540, Vector3.Up * 960, Color.White);
        using (var picture = game.Picture()) Assert.Equal(SKColors.Red, At(picture, new(2, 0, 4)));

        view.Enabled = false;
        // The film must be emptied when its camera stops; if it kept its last picture, red would
        // still cover the blue.
        using (var picture = game.Picture()) Assert.Equal(SKColors.Blue, At(picture, new(2, 0, 4)));
    }

    [Fact]
    public void Copies_and_sprites_are_batched_and_a_steady_frame_makes_no_garbage()
    {
        for (int i = 0; i < 200; i++)
            Lay(new(0, 0, i * 0.01f), i % 2 == 0 ? Material.Figure : Material.Glass, Color.Red).CastsShadow = true;
        // Sixty textures of different sizes, which would take sixty draw calls if each were drawn
        // by itself.
        Texture[] sprites = [.. Enumerable.Range(1, 60).Select(side => new Texture("sprite", side, side, () => new byte[side * side * 4]))];
        game.World.System<Overlay>().Paint = quads =>
        {
            foreach (var sprite in sprites) quads.Add(sprite, Vector3.Zero, Vector3.Right, Vector3.Up, Color.White);
        };
        // The first pictures may allocate buffers that later ones use again, so only the fourth is
        // measured.
        for (int i = 0; i < 3; i++) game.Picture(new(9, 16)).Dispose();

        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Picture(new(9, 16)).Dispose();
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 600); // The picture itself takes this much.
        // 200 shadow-casting tiles in two materials and 60 sprites have to fit in eight calls.
        Assert.InRange(Photographer.Shared.Cost.DrawCalls, 1, 8);
    }

    static Camera LookDown() => new Node("camera") { Position = new(0, 16, 0), Rotation = Quaternion.Euler(90, 0, 0) }.Add(new Camera());

    static MeshRenderer Lay(Vector3 place, Material material, Color tint, float scale = 1) =>
        new Node("tile") { Position = place, LocalScale = new(scale) }.Add(new MeshRenderer(Tile, material) { Tint = tint });

    SKColor At(SKBitmap picture, Vector3 place)
    {
        // The width gives the scale for both axes, so the picture must have the screen's
        // proportions. Y is flipped because picture rows count from the top.
        var pixel = camera.WorldToScreen(place) * picture.Width / Screen.Width;
        return picture.GetPixel((int)pixel.X, picture.Height - (int)pixel.Y);
    }

    sealed class Overlay : WorldSystem
    {
        public Action<QuadBatch>? Paint { get; set; }

        protected internal override void DrawScreen(QuadBatch quads) => Paint?.Invoke(quads);
    }
}
