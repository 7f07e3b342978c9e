/*
 * Photographs models and effects, each in a bare game of its own. A Staging says what to build,
 * where to look, how far around that to reach and after how many seconds to shoot; Portrait,
 * Moments and Flight make one from a mesh, an effect and an element's look, and Take turns it into
 * a square texture. Page passes the stagings on as a lazy query, so the games run one after
 * another while the contact sheet is being made.
 */
using System.Reflection;

namespace Florvane.Playtest;

/// <summary>Contact sheets of the props, the scenery and the effects.</summary>
public static class WorldSheets
{
    const int Cell = 270, Columns = 8;
    const float FieldOfView = 40;

    static readonly Mesh Floor = new MeshBuilder("floor").Disc(200, 0x8FB8A8).Build();

    public static IEnumerable<Sheet> All() =>
    [
        Page("props", Props()),
        Page("scenery", Members<Mesh>(typeof(Trees), typeof(Plants), typeof(Rocks), typeof(Ornaments), typeof(Boats))
            .Concat(Clouds.Shapes).Select(model => Portrait(model, Material.Scenery)).Concat(Themes())),
        Page("effects", Members<EffectTemplate>(typeof(Fx)).Concat(PooledFx.All).SelectMany(Moments)),
        Page("elements", Enum.GetValues<SkillType>().Select(ElementFx.Of).SelectMany(look => Moments(look.Impact).Prepend(Flight(look)))),
    ];

    static Sheet Page(string name, IEnumerable<Staging> cells) => ContactSheet.Of(name, Columns, Cell, cells.Select(Take));

    /// <summary>
    /// Collects the values of public static properties that are of type T, so a new model or effect
    /// in a listed class gets its cell by itself. Nulls and other types are dropped.
    /// </summary>
    static IEnumerable<T> Members<T>(params Type[] sets) =>
        sets.SelectMany(set => set.GetProperties(BindingFlags.Public | BindingFlags.Static))
            .Select(member => member.GetValue(null)).OfType<T>();

    static IEnumerable<Staging> Props()
    {
        var eggs = Members<BreakableEgg>(typeof(StarterEggs)).ToArray();
        foreach (var model in Members<Mesh>(typeof(Pickups), typeof(CatchBall), typeof(MergeEgg), typeof(ArrowMarker))
            .Concat(eggs.Select(egg => egg.Whole)))
            yield return Portrait(model, Material.Figure);
        yield return new("shards", Vector3.Up * 0.9f, 1.3f, 0, stage =>
        {
            // Stretching the positions by 1.5 moves the shards away from the origin, so the shell
            // is seen in pieces.
            foreach (var shard in eggs[0].TopShards.Concat(eggs[0].BottomShards))
                stage.AddModel(shard.Mesh, Material.Figure, shard.Position * 1.5f);
        });
        yield return new("shield", Vector3.Up, 1.6f, 1, stage => ShieldBubble.Build(stage));
    }

    /// <summary>An islet of each kind of land, with its grass, and a crag in its sea.</summary>
    static IEnumerable<Staging> Themes() =>
        new[] { ("meadow", SceneryTheme.Meadow), ("shore", SceneryTheme.Shore), ("garden", SceneryTheme.Garden), ("frost", SceneryTheme.Frost) }
            .Select(theme => new Staging($"{theme.Item1} islet", new(1, 0, -1), 8, 0, stage =>
            {
                // The sea takes the place of the floor, which is why these stagings turn OnFloor
                // off.
                Sea.Build(stage);
                new Landscape(theme.Item2, seed: 3).Islet(Vector3.Zero, 4.5f).SeaStack(new(5, 0, -5)).Build(stage);
            })
            { OnFloor = false });

    static Staging Portrait(Mesh model, Material material)
    {
        var box = model.Data.Measure();
        // Only a model that reaches below the floor is raised: with its lowest point at -0.3 it
        // goes up by 0.3, while one that begins at 0.2 stays there. The focus is raised with it.
        var lift = Vector3.Up * MathF.Max(-box.Min.Y, 0);
        return new($"{model.Name} ({model.Data.TriangleCount})", box.Center + lift, box.Extents.Length() * 0.9f, 0, stage =>
            stage.AddModel(model, material, lift, shadow: true).Node.Rotate(Vector3.Up * 20));
    }

    static IEnumerable<Staging> Moments(EffectTemplate effect)
    {
        // An effect with an emitter that goes on for more than 0.46 s is shot at 0.3 and 0.8 s; a
        // shorter one at 0.1 and 0.28 s.
        bool lasts = effect.Emitters.Any(emitter => emitter.Rate > 0 && emitter.Duration > 0.46f);
        // One emitter that faces the ground is enough to play the whole effect on the floor;
        // otherwise it plays at 1.5, the height of the focus.
        bool rises = effect.Emitters.Any(emitter => emitter.Facing == Facing.Ground);
        return ((float[])(lasts ? [0.3f, 0.8f] : [0.1f, 0.28f])).Select(seconds =>
            new Staging($"{effect.Name} {seconds} s", Vector3.Up * 1.5f, 2.4f, seconds, stage =>
                effect.Playing(stage, Vector3.Up * (rises ? 0 : 1.5f))));
    }

    /// <summary>
    /// The flight takes 0.5 s and so does the staging, so the picture is taken as the projectile
    /// ends its way from -3 to 0.9, a little past the focus.
    /// </summary>
    static Staging Flight(ElementFx look) => new(look.Core.Name, Vector3.Up * 1.5f, 1.7f, 0.5f, stage =>
    {
        var shot = stage.Child("Shot", new(-3, 1.5f, 0));
        shot.Forward = new(1, 0, -0.4f);
        look.AddProjectile(shot);
        shot.MoveTo(new(0.9f, 1.5f, 0), 0.5f).Eased(Ease.Linear);
    });

    static Texture Take(Staging staging)
    {
        using var game = GameDriver.Bare(new() { IsDrawn = true });
        // Without fog, the colours don't depend on how far off the camera has to stand.
        Atmosphere.Current.FogEnabled = false;
        var turn = Quaternion.Euler(18, 0, 0);
        // Steps back until Reach fills half the picture's width. The tangent gives half the height
        // at distance 1, and the aspect turns it into half the width: at 9:16 that is 0.364 *
        // 0.5625 = 0.205, so a Reach of 1 needs about 4.9.
        float distance = staging.Reach / (MathF.Tan(FieldOfView * Maths.DegToRad / 2) * Screen.Aspect);
        new Node("Camera") { Position = staging.Focus + turn * Vector3.Back * distance, Rotation = turn }
            .Add(new Camera { FieldOfView = FieldOfView });
        var stage = new Node("Stage");
        if (staging.OnFloor) stage.AddModel(Floor, Material.Ground);
        staging.Build(stage);
        game.Wait(staging.Seconds);
        // The picture is upright, 270 by 480, and the square is cut from its middle.
        using var picture = game.Picture(new PixelSize(Cell, Cell * 16 / 9));
        // Skips (480 - 270) / 2 = 105 rows and keeps the next 270, at full width, so whole rows
        // can be sliced. The copy is needed because the picture is disposed on return, while the
        // texture may read its pixels later.
        byte[] square = picture.GetPixelSpan().Slice((picture.Height - Cell) / 2 * picture.RowBytes, Cell * picture.RowBytes).ToArray();
        return new(staging.Label, Cell, Cell, () => square);
    }

    /// <summary>One cell: what stands on the stage, how far the picture reaches around its focus, and when it is taken.</summary>
    sealed record Staging(string Label, Vector3 Focus, float Reach, float Seconds, Action<Node> Build)
    {
        public bool OnFloor { get; init; } = true;
    }
}
