/*
 * Walks the player around the buildings of a fully built island and checks that the camera can
 * still see the body at each position of its knob. Around picks reachable spots beside each
 * building, the walker goes there, and the knob is dragged to five places in turn. ShareInView
 * then takes one picture with the player and one without, and counts the pixels that differ where
 * the body should be. The game has to be started with IsDrawn, because the verdict comes from
 * pictures.
 */
using SkiaSharp;

namespace Florvane.Tests;

/// <summary>The island as it is drawn, with the player somewhere in it.</summary>
public sealed class IslandViewTests : IDisposable
{
    /// <summary>
    /// World units measured from the player's position; they frame the part of the body that
    /// ShareInView looks at.
    /// </summary>
    const float Knees = 0.5f, Crown = 1.7f, HalfWidth = 0.3f;

    /// <summary>Where the knob goes on its pad: the four corners of the orbit, and its middle.</summary>
    static readonly Vector2[] Swings = [new(-1, -1), new(-1, 1), new(0, 0), new(1, -1), new(1, 1)];

    static readonly Vector3[] Buildings =
    [
        IslandPlan.House, IslandPlan.Manor, IslandPlan.DuelGate, IslandPlan.HatchPlace, IslandPlan.CoinMarket,
        IslandPlan.SwapMarket, IslandPlan.Fountain, IslandPlan.Ladder, IslandPlan.Pedestal, IslandPlan.Portal,
    ];

    readonly GameDriver game;

    public IslandViewTests()
    {
        var save = Saves.OnDay(9, ("Dragon", 15)).WithEverythingBuilt();
        save.EnemyIndex = 5;
        game = GameDriver.Playing(save, new() { IsDrawn = true });
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void No_building_hides_the_player_from_any_angle_of_the_orbit()
    {
        new RunPilot(game, RunSkill.Careful).Play();
        InteractArea.Block = true;
        var walker = new IslandWalker(game);
        var knob = Scenes.Find<DragZone>()!;
        int seen = 0;

        // The spots are found lazily, so those of a building are tested for reach only when the
        // walk gets to it.
        foreach (var spot in Buildings.SelectMany(Around))
        {
            walker.WalkTo(spot, within: 0.5f);
            foreach (var swing in Swings)
            {
                var start = GameDriver.PointOf(knob.Node)!.Value;
                var pad = ((RectNode)knob.Node.Parent!).Area.Size;
                // The knob stays where the last drag left it, so its present offset is subtracted.
                // On a pad of 200 by 200 with the knob at (50, 0), the swing (-1, -1) needs a drag
                // of (-150, -100).
                game.Drag(start, start + swing * pad / 2 - knob.Rect.AnchoredPosition);
                // Gives the camera time to come round before the pictures are taken.
                game.Wait(1);
                Assert.True(ShareInView() > 0.3f, $"The player at {IslandWalker.Position} is hidden with the knob at {swing}.");
                seen++;
            }
        }
        // Ten buildings with up to three spots and five swings give at most 150 checks. Demanding
        // 100 keeps the test from passing because few spots could be reached.
        Assert.True(seen >= 100);
    }

    /// <summary>
    /// The first places that the player can reach north of a building, the far side from the camera, and to either side of it, where
    /// the swung camera looks past it.
    /// </summary>
    static IEnumerable<Vector3> Around(Vector3 building)
    {
        // The order decides which place wins: the nearest row first, 3 to the north, and in each
        // row straight behind before further and further to the sides.
        var behind = from north in Enumerable.Range(3, 6) from across in (int[])[0, -2, 2, -4, 4, -6, 6] select (across, north);
        var eastward = from across in Enumerable.Range(4, 5) from north in Enumerable.Range(0, 3) select (across, north);
        var westward = eastward.Select(place => (-place.across, place.north));
        foreach (var places in (IEnumerable<(int East, int North)>[])[behind, eastward, westward])
        {
            var spots = places.Select(place => building + new Vector3(place.East, 0, place.North)).Where(IslandWalker.CanReach);
            // A side with no reachable place yields nothing, so a building gives between zero and
            // three spots.
            if (spots.Any()) yield return spots.First();
        }
    }

    /// <summary>How much of the player's body, from the knees up, changes the picture.</summary>
    float ShareInView()
    {
        var player = Player.Instance.Node;
        // No step is taken between the two pictures, so they differ through the player alone.
        using var with = game.Picture();
        player.Hide();
        using var without = game.Picture();
        player.Show();

        var camera = Camera.Main!;
        var (low, high) = (ToPixel(camera.WorldToScreen(player.Position + Vector3.Up * Knees)),
            ToPixel(camera.WorldToScreen(player.Position + Vector3.Up * Crown)));
        // The width is projected along the camera's own right, so the box stays as wide as the
        // body whichever way the camera has swung.
        int halfWidth = (int)MathF.Abs(ToPixel(camera.WorldToScreen(player.Position + camera.Node.Right * HalfWidth)).X - low.X);
        int changed = 0, all = 0;
        for (int y = (int)high.Y; y <= low.Y; y++)
        {
            for (int x = (int)low.X - halfWidth; x <= low.X + halfWidth; x++)
            {
                all++;
                // The three channel differences are summed, up to 765; three channels off by 13
                // each make 39 and do not count.
                if (Distance(with.GetPixel(x, y), without.GetPixel(x, y)) > 40) changed++;
            }
        }
        return (float)changed / all;

        // Screen Y grows upwards and picture rows grow downwards, so Y is flipped; that is why the
        // loop runs from high to low.
        Vector2 ToPixel(Vector3 point) => new(point.X / Screen.Width * with.Width, (1 - point.Y / Screen.Height) * with.Height);

        static int Distance(SKColor a, SKColor b) => Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue);
    }
}
