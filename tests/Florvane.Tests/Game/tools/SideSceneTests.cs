/*
 * Goes through the side scenes, some of which are galleries whose pages hold one exhibit each. The
 * first test visits every scene by name and presses keys on each page; the others turn to one
 * exhibit and check its movement, sticks, marks, layout or overlay. TurnTo has to come before an
 * exhibit is looked up or measured. The path tools are tested on a bare game with nodes built by
 * hand, so their results follow from the numbers in the test.
 */
namespace Florvane.Tests;

public sealed class SideSceneTests
{
    public static TheoryData<string> Names => [.. LaunchOptions.SceneNames];

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_scene_opens_and_every_key_of_every_page_is_safe(string scene)
    {
        using var game = GameDriver.InScene(scene);
        // A scene without a gallery counts as a single page.
        int pages = Scenes.Find<Gallery>()?.Exhibits.Count ?? 1;
        for (int page = 0; page < pages; page++)
        {
            // There is no assert, so the test fails only if something throws. E is missing from
            // the list because it turns the page and is pressed once at the end of each round.
            foreach (var key in (Key[])[Key.D1, Key.D2, Key.D3, Key.D4, Key.D5, Key.D6, Key.D7, Key.Space, Key.A, Key.Right, Key.F, Key.U])
            {
                game.Hold(key, 0.2f);
                game.DealWithPhone();
            }
            game.Wait(3);
            game.Press(Key.E);
        }
    }

    [Fact]
    public void The_character_jumps_higher_the_longer_the_key_is_held_and_keeps_to_a_bending_road()
    {
        using var game = GameDriver.InScene("movement");
        var walker = Scenes.Find<PlayerMovment>()!;
        int landings = 0;
        float peak = 0f;
        walker.OnLanding += () => landings++;
        // Samples the height at every step, as the highest point falls somewhere within the wait
        // in Jump.
        game.Stepped += () => peak = MathF.Max(peak, walker.Node.Position.Y);

        Assert.True(Jump(held: 0.3f) > Jump(held: 0.03f) + 1);
        Assert.Equal(4, landings);

        game.Tap(nameof(walker.MovingMode));
        game.Hold(Key.A, 6);
        // The walker keeps about one unit away from the nearest point of the path, even after six
        // seconds along its bends.
        Assert.InRange(Vector3.Distance(walker.Node.Position, walker.path.Project(walker.Node.Position).Position), 0.8f, 1.2f);

        float Jump(float held)
        {
            peak = 0;
            game.Hold(Key.Space, held);
            // The walker still stands on the ground when the key goes down, so being grounded
            // counts only once the height has risen above 0.
            game.Until(() => peak > 0 && walker.IsGrounded);
            return peak;
        }
    }

    [Fact]
    public void Each_of_two_sticks_takes_only_a_finger_that_went_down_on_its_half()
    {
        using var game = GameDriver.InScene("movement");
        game.TurnTo<MovementForFreeLookAt>();
        var walker = Scenes.Find<MovementForFreeLookAt>()!.Node;
        var camera = Scenes.Find<FreeLookCamera>()!;

        // The finger goes down at 400 and ends at 800, on the camera's side. The camera must stay
        // at 0, since the starting point decides which stick owns the finger.
        game.Drag(new(400, 500), new(800, 500), frames: 20);
        Assert.Equal((true, 0), (walker.Position.X > 1, camera.XAxis));

        var stood = walker.Position;
        // The same in reverse: the finger ends on the walker's side, yet only the camera turns.
        game.Drag(new(700, 500), new(300, 500), frames: 20);
        Assert.Equal((stood, true), (walker.Position, camera.XAxis < -10));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_marks_for_authoring_are_drawn_under_the_editor_alone(bool isEditor)
    {
        using (var game = GameDriver.InScene("layout", new() { IsEditor = isEditor }))
        {
            game.TurnTo<BoundsDisplay>();
            Assert.Equal(isEditor, Marks(Color.Red) > 0 && Marks(Color.Blue) > 0);
        }
        using (var game = GameDriver.InScene("movement", new() { IsEditor = isEditor }))
        {
            game.TurnTo<PlayerMovment>();
            Assert.Equal(isEditor, Marks(Color.Red) > 0);
        }

        static int Marks(Color color)
        {
            var list = new DrawList();
            World.Current.System<Stagehand>().Collect(Camera.Main!, list);
            // Colours are packed the way a vertex packs them, so that they can be compared with
            // the drawn quads as plain numbers.
            uint packed = new QuadVertex(default, default, color).Color;
            int count = 0;
            foreach (var quad in list.QuadsOnTop.Items) count += quad.A.Color == packed ? 1 : 0;
            return count;
        }
    }

    [Fact]
    public void The_authoring_tools_place_things_by_the_path()
    {
        using var game = GameDriver.Bare();
        var road = new Node("Road");
        var path = road.Add(new Spline { Points = [Vector3.Zero, new(20, 0, 0)] });

        // The path is only 20 long, so a distance of 50 stops at its end, (20, 0, 0), facing along
        // it.
        var element = road.Child("Element").Add(new ElementOffset { distance = 50 });
        element.UpdatePoint(path);
        Near(new(20, 0, 0), element.Node.Position);
        Near(Vector3.Right, element.Node.Forward);

        var root = road.Child("Pattern", new(4, 0, 0));
        var pattern = root.Add(new RoadPattern { offsetX = 0.5f, points = [root.Child("Point", new(1, 0, 2))] });
        pattern.Bake();
        Near(new(7, 1, -1.5f), pattern.BakePositions[0]);

        road.Add(new HorizontalLayout { Spacing = 3 }).Sort();
        // Two children with a spacing of 3 are centred on zero, at -1.5 and 1.5. The order is that
        // in which Element and Pattern were added.
        Assert.Equal([-1.5f, 1.5f], road.Children.Select(child => child.LocalPosition.X));

        static void Near(Vector3 expected, Vector3 actual) => Assert.True(Vector3.Distance(expected, actual) < 0.02f, $"{actual}");
    }

    [Fact]
    public void The_loading_overlay_reloads_the_scene_and_lifts_each_time()
    {
        using var game = GameDriver.InScene("widgets");
        // The second round shows that the overlay works again after the scene has been reloaded
        // once.
        for (int time = 0; time < 2; time++)
        {
            game.TurnTo<BettwenLoading>();
            game.Tap(nameof(BettwenLoading));
            // Both are needed: the gallery back on its first page shows the reload, and the
            // inactive group shows that the overlay has lifted.
            game.Until(() => Scenes.Find<Gallery>()!.Page == 0 && !BettwenLoading.Instance.group.Node.Active, seconds: 5);
        }
    }
}
