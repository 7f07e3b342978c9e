/*
 * Defines templates for what lies on the track, what is carried and what is shot. Things to be
 * collected share Pickup, which gives the root a trigger and a kinematic body and hangs a hovering
 * model on it; each template then adds the component that reacts. Carried, loaded and paid objects
 * are bare models, so nothing can collect them.
 */
namespace Florvane.Content;

/// <summary>The things that are picked up, thrown and shot, for the tracks and for the object pool.</summary>
public static class PickupTemplates
{
    const float Reach = 0.6f;

    // Light enough for the magnet's tug to be a hop.
    const float Mass = 6;

    /// <summary>
    /// One template is made for each ItemType value up front, so Of hands out the same one each
    /// time and throws for a value outside the enum.
    /// </summary>
    static readonly Dictionary<ItemType, Template> Materials = Enum.GetValues<ItemType>().ToDictionary(type => type, MaterialOf);

    public static Template Coin { get; } = new("Coin", root =>
    {
        var container = Pickup(root, Pickups.Coin);
        root.Add(new Coin { container = container });
    });

    public static Template ShowPickup { get; } = new("Show Pickup", root =>
    {
        Pickup(root, Pickups.Coin);
        root.Add(new CoinItem { Type = ItemType.Candy, ps = Fx.CoinBurst.Idle(root) });
    });

    public static Template PaidCoin { get; } = new("CoinMovingItem", root => root.AddModel(Pickups.Coin, Material.Figure));

    public static Template CarriedBall { get; } = PlainBall("Carried Ball", scale: 0.5f);

    public static Template LoadedBall { get; } = PlainBall("Loaded Ball", scale: 0.55f);

    public static Template Ball { get; } = new("Ball", root =>
    {
        Pickup(root, PowerBall);
        Fx.Sparkle.Playing(root, scale: 0.7f);
        root.Add(new ShootBall()).OnCollected += () =>
        {
            SoundManager.Instance.PlayOneShot("reload");
            ToviPoolManager.SpawnFx(ToviPoolManager.Fx_ItemCollect, 1).Position = root.Position;
        };
    });

    /// <summary>
    /// The body ignores gravity, so a shot does not drop, and the trigger collider reports a hit
    /// without bouncing off it.
    /// </summary>
    public static Template Bullet { get; } = new(ToviPoolManager.Object_RunBullet, root =>
    {
        root.Tag = Tags.BULLET;
        root.Add(new Body { UseGravity = false });
        root.Add(new SphereCollider { Radius = 0.2f, IsTrigger = true });
        root.AddModel(Shot, Material.Figure);
        root.Add(new Trail { Width = 0.45f, Seconds = 0.07f, Colors = new(0xE66BFF, new Color(1, 1, 1, 0)) });
        root.Add(new RunBullet());
    });

    /// <summary>
    /// Made on first use and then shared by the pickup and the plain balls. The star is 0.74 deep
    /// and the ball 0.72 across, so the star shows just outside the surface.
    /// </summary>
    public static Mesh PowerBall => field ??= new MeshBuilder("power ball")
        .Ball(0.36f, 0x7A4DFF, sides: 16).FadeTo(0xC39BFF).Glowing(0.35f)
        .Extrude(Outlines.Star(0.22f, 0.1f), 0.74f, 0xFFE14D).Glowing().Unoutlined()
        .Build();

    static Mesh Shot => field ??= new MeshBuilder("shot").Ball(0.25f, 0xA23DFF, sides: 16).FadeTo(0xFF8CF0).Glowing().Build();

    public static Template Of(ItemType type) => Materials[type];

    static Template PlainBall(string name, float scale) =>
        new(name, root => root.AddModel(PowerBall, Material.Figure).Node.LocalScale = new(scale));

    static Template MaterialOf(ItemType type) => new($"{type}", root =>
    {
        Pickup(root, Pickups.Of(type));
        root.Add(new Item { Type = type });
    });

    /// <summary>
    /// Hover goes on the model alone, so the bobbing leaves the root and its collider still. The
    /// model's node is returned for callers that need it, as Coin does for its container.
    /// </summary>
    static Node Pickup(Node root, Mesh mesh)
    {
        root.Layer = Layers.ITEM;
        root.Add(new Body { IsKinematic = true, Mass = Mass, Floor = 0.3f });
        root.Add(new SphereCollider { Radius = Reach, IsTrigger = true });
        var model = root.AddModel(mesh, Material.Figure, shadow: true).Node;
        model.Add(new Hover(bob: 0.09f) { Pace = 4, Lag = 0.5f });
        return model;
    }
}
