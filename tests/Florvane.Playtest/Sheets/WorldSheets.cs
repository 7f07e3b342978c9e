using System.Reflection;
using SkiaSharp;

namespace Florvane.Playtest;

/// <summary>Contact sheets of the props, the scenery and the effects.</summary>
public static class WorldSheets
{
    const int Cell = 270, Columns = 8;
    const float FieldOfView = 40;

    static readonly Mesh Floor = new MeshBuilder("floor").Disc(200, 0x8FB8A8).Build();

    /// <summary>Writes each sheet as a picture, and gives the files.</summary>
    public static List<string> Write(string folder) =>
    [
        Write(folder, "props", [.. Props()]),
        Write(folder, "scenery", [.. Members<Mesh>(typeof(Trees), typeof(Plants), typeof(Rocks), typeof(Ornaments), typeof(Boats))
            .Select(model => Portrait(model, Material.Scenery))]),
        Write(folder, "effects", [.. Members<EffectTemplate>(typeof(Fx)).Concat(PooledFx.All).SelectMany(Moments)]),
        Write(folder, "elements", [.. Enum.GetValues<SkillType>().Select(ElementFx.Of).SelectMany(look => Moments(look.Impact).Prepend(Flight(look)))]),
    ];

    static IEnumerable<T> Members<T>(params Type[] sets) =>
        sets.SelectMany(set => set.GetProperties(BindingFlags.Public | BindingFlags.Static)).Select(member => member.GetValue(null)).OfType<T>();

    static IEnumerable<Shot> Props()
    {
        var eggs = Members<BreakableEgg>(typeof(StarterEggs)).ToArray();
        foreach (var model in Members<Mesh>(typeof(Pickups), typeof(CatchBall), typeof(MergeEgg), typeof(ArrowMarker)).Concat(eggs.Select(egg => egg.Whole)))
            yield return Portrait(model, Material.Figure);
        yield return new("shards", Vector3.Up * 0.9f, 1.3f, 0, stage =>
        {
            foreach (var shard in eggs[0].TopShards.Concat(eggs[0].BottomShards)) stage.AddModel(shard.Mesh, Material.Figure, shard.Position * 1.5f);
        });
        yield return new("shield", Vector3.Up, 1.6f, 1, stage => ShieldBubble.Build(stage));
    }

    static Shot Portrait(Mesh model, Material material)
    {
        var box = model.Data.Measure();
        var lift = Vector3.Up * MathF.Max(-box.Min.Y, 0);
        return new($"{model.Name} ({model.Data.TriangleCount})", box.Center + lift, box.Extents.Length() * 0.9f, 0, stage =>
            stage.AddModel(model, material, lift, shadow: true).Node.Rotate(Vector3.Up * 20));
    }

    static IEnumerable<Shot> Moments(EffectTemplate effect)
    {
        bool lasts = effect.Emitters.Any(emitter => emitter.Rate > 0 && emitter.Duration > 0.46f);
        bool rises = effect.Emitters.Any(emitter => emitter.Facing == Facing.Ground);
        return ((float[])(lasts ? [0.3f, 0.8f] : [0.1f, 0.28f])).Select(seconds =>
            new Shot($"{effect.Name} {seconds} s", Vector3.Up * 1.5f, 2.4f, seconds, stage => effect.Playing(stage, Vector3.Up * (rises ? 0 : 1.5f))));
    }

    static Shot Flight(ElementFx look) => new(look.Core.Name, Vector3.Up * 1.5f, 1.7f, 0.5f, stage =>
    {
        var shot = stage.Child("Shot", new(-3, 1.5f, 0));
        shot.Forward = new(1, 0, -0.4f);
        look.AddProjectile(shot);
        shot.MoveTo(new(0.9f, 1.5f, 0), 0.5f).Eased(Ease.Linear);
    });

    static string Write(string folder, string name, Shot[] shots)
    {
        using var sheet = new SKBitmap(Columns * Cell, (shots.Length + Columns - 1) / Columns * Cell);
        using var canvas = new SKCanvas(sheet);
        using var font = new SKFont(SKTypeface.Default, 16);
        using var ink = new SKPaint { Color = SKColors.Black };
        canvas.Clear(SKColors.White);
        foreach (var (i, shot) in shots.Index())
        {
            using var picture = Take(shot);
            var cell = SKRect.Create(i % Columns * Cell, i / Columns * Cell, Cell, Cell);
            canvas.DrawBitmap(picture, SKRect.Create(0, (picture.Height - Cell) / 2, Cell, Cell), cell, SKSamplingOptions.Default);
            canvas.DrawText(shot.Label, cell.Left + 6, cell.Bottom - 8, SKTextAlign.Left, font, ink);
        }
        string path = Path.Combine(Directory.CreateDirectory(folder).FullName, $"{name}.png");
        using var file = File.Create(path);
        sheet.Encode(file, SKEncodedImageFormat.Png, 100);
        return path;
    }

    static SKBitmap Take(Shot shot)
    {
        using var game = GameDriver.Bare(new() { IsDrawn = true });
        Atmosphere.Current.FogEnabled = false;
        var turn = Quaternion.Euler(18, 0, 0);
        float distance = shot.Reach / (MathF.Tan(FieldOfView * Maths.DegToRad / 2) * Screen.Aspect);
        new Node("Camera") { Position = shot.Focus + turn * Vector3.Back * distance, Rotation = turn }.Add(new Camera { FieldOfView = FieldOfView });
        var stage = new Node("Stage");
        stage.AddModel(Floor, Material.Ground);
        shot.Build(stage);
        game.Wait(shot.Seconds);
        return game.Picture(new PixelSize(Cell, Cell * 16 / 9));
    }

    /// <summary>One cell: what stands on the stage, how far the picture reaches around its focus, and when it is taken.</summary>
    sealed record Shot(string Label, Vector3 Focus, float Reach, float Seconds, Action<Node> Build);
}
