/*
 * Keeps a small 3D scene at z = 900 and films it into Picture, which the overlay shows as an
 * image. Texture and globe mesh are static and shared, while Build makes new nodes on each call.
 * The runners keep their place and the ground turns beneath them.
 */
namespace Florvane.Content;

/// <summary>The stage of the overlay between levels: a tiny round world that turns under the running player and a pet.</summary>
public static class RollingWorld
{
    /// <summary>
    /// At this radius 11 degrees is an arc of about 1, so the road is about 2 wide. A full turn
    /// takes 360 / 26, or nearly 14 seconds.
    /// </summary>
    const float Radius = 5.2f, RoadLatitude = 11, DegreesPerSecond = 26;
    const int Sides = 48;

    static readonly Vector3 Place = new(0, 0, 900);
    static readonly Vector3 Heading = new(0, 122, 0);
    static readonly SceneryTheme Theme = SceneryTheme.Meadow;

    public static RenderTexture Picture { get; } = new("rolling world", 540, 645);

    // Built upright, with the road as its equator, and then laid on its side.
    public static Mesh Globe { get; } = new MeshBuilder("rolling world").Group(globe => globe
        .Lathe(Meridian(-90, -RoadLatitude), Theme.Shade, Sides, smooth: true).FadeTo(Theme.Grass)
        .Lathe(Meridian(-RoadLatitude, RoadLatitude), Theme.Sand, Sides, smooth: true).Striped(Theme.Sand.Darker(0.06f), Sides / 2)
        .Lathe(Meridian(RoadLatitude, 90), Theme.Grass, Sides, smooth: true)
        .Each(12, (land, i) => Plant(land, Theme.Trees[i % Theme.Trees.Length], 22 + i % 2 * 7, i * 30, 0.72f))
        .Each(12, (land, i) => Plant(land, Theme.Bushes[i % Theme.Bushes.Length], 17, i * 30 + 15, 0.6f))
        .Each(30, (land, i) => Plant(land, Theme.Flowers[i % Theme.Flowers.Length], -17 - i * 7 % 4 * 6, i * 12, 0.8f)))
        .Turned(90, 0, 0)
        .Build();

    public static LoadingRenderTexture Build()
    {
        var root = new Node("Rolling world") { Position = Place };
        var stage = root.Child("Stage");
        var camera = stage.Child("Camera", new(0, 4.4f, -10.6f));
        // The camera's position is local to the stage but this target is a world point, so Place
        // has to be added.
        camera.LookAt(Place + Vector3.Down * 0.15f);
        camera.Add(new Camera { Target = Picture, FieldOfView = 32, LayerMask = Layers.UIPLAYER_RENDER_TEXTURE_MASK });

        // One radius down puts the top of the globe at the stage's origin. The runners stand a
        // little off the top, where the surface has dropped by about 0.06 under the player and 0.1
        // under the pet, hence their heights.
        var globe = stage.Child("Globe", Vector3.Down * Radius);
        globe.AddModel(Globe);
        // Linear easing keeps the speed even where one turn runs into the next.
        globe.Add(new TweenPlayer(node => node.RotateBy(new(0, 0, 360), 360 / DegreesPerSecond).Eased(Ease.Linear).Looped(-1))
        {
            PlaysOnEnable = true,
        });

        var player = stage.Child("Player", new(0.75f, -0.06f, -0.3f));
        var pet = stage.Child("Pet", new(-0.95f, -0.1f, -0.3f));
        player.LocalEuler = pet.LocalEuler = Heading;
        var view = root.Add(new LoadingRenderTexture
        {
            viewGroup = stage,
            playerSkinController = People.BuildSkins(player),
            petModel = Resources.Get<Template<PetModel>>("Pets/Dragon_1").Instantiate(pet),
        });
        // This comes after the skins and the pet are made, since the camera draws by this layer
        // and the call can reach only nodes that already exist.
        root.SetLayerDeep(Layers.UIPLAYER_RENDER_TEXTURE);
        return view;
    }

    /// <summary>
    /// Gives nine points from the lower latitude to the upper, as distance from the axis and
    /// height: latitude 11 becomes about (5.10, 0.99). The cosine of 90 degrees can come out just
    /// below zero in floats, so it is clamped to keep the pole on the axis.
    /// </summary>
    static Vector2[] Meridian(float fromLatitude, float toLatitude)
    {
        const int Steps = 8;
        return [.. Enumerable.Range(0, Steps + 1)
            .Select(step => MathF.SinCos(float.Lerp(fromLatitude, toLatitude, (float)step / Steps) * Maths.DegToRad))
            .Select(angle => new Vector2(MathF.Max(angle.Cos, 0), angle.Sin) * Radius)];
    }

    /// <summary>
    /// Stands the plant on the pole, sunk by 0.04, then tips it down and swings it round: latitude
    /// 22 means a tilt of 68 degrees.
    /// </summary>
    static void Plant(MeshBuilder land, Mesh plant, float latitude, float longitude, float scale) =>
        land.Group(spot => spot.Add(plant).Scaled(scale).Turned(0, 180, 0).At(0, Radius - 0.04f, 0)).Turned(90 - latitude, longitude, 0);
}
