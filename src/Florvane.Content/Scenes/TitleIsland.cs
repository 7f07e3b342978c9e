/*
 * Sets up the title's camera, sea, clouds and land, then poses the trainer and pets on them. The
 * land is lowered so that its top lies at height 0, which lets the figures and plants be placed by
 * ground coordinates. Pose gives each figure a node of its own and starts its clip.
 */
namespace Florvane.Content;

/// <summary>The picture behind the title: a trainer and the three starters on a little island.</summary>
public static class TitleIsland
{
    static readonly Vector3 Eye = new(0, 2.7f, -9.6f), Focus = new(0, 1.75f, 0);

    public static void Build()
    {
        var camera = new Node("Camera") { Position = Eye };
        camera.LookAt(Focus);
        camera.Add(new Camera { FieldOfView = 52 });
        Sea.Build();
        Clouds.Build();
        BuildLand();

        var trainer = PersonFigure.Of(default);
        Pose(trainer.Figure, trainer.Win, new(-0.35f, 0, -0.6f), yaw: 172, scale: 1.15f);
        // The camera stands at negative Z, so the yaws near 180 turn the pets towards it, and the
        // larger Z puts the Dragon of form 2 behind the others.
        foreach (var (id, form, place, yaw) in new (string, int, Vector3, float)[]
        {
            ("Bizun", 0, new(-1.25f, 0, -2.1f), 160),
            ("Owl", 0, new(-1.75f, 1.5f, 0.2f), 158),
            ("Dragon", 0, new(1.05f, 0, -2), 205),
            ("Dragon", 2, new(1.45f, 0, 1.3f), 208),
        })
        {
            var pet = PetFigures.Get(id, form);
            Pose(pet.Figure, pet.Idle, place, yaw);
        }
    }

    static void BuildLand()
    {
        var theme = SceneryTheme.Meadow;
        var home = new Islet(theme, Radius: 7.4f, Seed: 2);
        // Only the land takes the drop by Islet.Top; the shallows below are placed at the middle
        // without it.
        var (middle, lift) = (Vector3.Back * 1.5f, Vector3.Down * Islet.Top);
        new Node("Home").AddModel(home.Land(), Material.Ground, lift + middle);

        var land = new Landscape(theme, seed: 7)
            .Place(home.Shallows(), middle, yaw: 0, material: Material.Water)
            .Place(Trees.Blossom, new(-2.9f, 0, 2.9f), scale: 0.8f).Place(Trees.Apple, new(3.5f, 0, 2.2f), scale: 0.8f)
            .Place(Plants.BerryBush, new(-2.9f, 0, 0.2f)).Place(Plants.Bush, new(2.9f, 0, -0.5f))
            .Islet(new(-9, 0, 26), 6).Islet(new(11, 0, 36), 7).Islet(new(-1, 0, 58), 8)
            .Place(Boats.Sailboat, new(2.5f, Sea.Level, 22), yaw: 70);
        for (int i = 0; i < 34; i++)
        {
            // Steps of 137.5 degrees keep neighbours in the count far apart, while the radius
            // cycles from 2.9 to 4.1. Flower 5 is back at 2.9, but at 327.5 degrees. All the
            // figures stand closer than 2.9 to the centre, so none has a flower underfoot.
            var spot = Outlines.Polar(i * 137.5f, 2.9f + i % 5 * 0.3f).OnGround();
            land.Place(theme.Flowers[i % theme.Flowers.Length], spot, yaw: 0, scale: 0.6f);
        }
        land.Build(null);
    }

    static void Pose(Figure figure, AnimationClip clip, Vector3 place, float yaw, float scale = 1)
    {
        var node = new Node(figure.Name) { Position = place, Euler = new(0, yaw, 0), LocalScale = new(scale) };
        figure.AddTo(node).Play(clip);
    }
}
