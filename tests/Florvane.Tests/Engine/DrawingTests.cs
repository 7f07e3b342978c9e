/*
 * Checks what the UI sends to be drawn, by collecting the screen's quads into one reused batch and
 * measuring them. The world gets a font of plain squares, so that text layout follows from simple
 * sums and not from a real typeface. Components must be added to the canvas before Draw is called,
 * since it collects what is there at that moment.
 */
namespace Florvane.Tests;

public sealed class DrawingTests : IDisposable
{
    readonly GameDriver game = GameDriver.Bare();
    readonly Canvas screen = Canvas.OnScreen("Screen");
    readonly QuadBatch quads = new();

    public DrawingTests() => game.World.Provide<IFont>(new SquareFont());

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("aa bb cc", new[] { 4, 2 }, false)]
    [InlineData("a b c d", new[] { 2, 2 }, false)]
    [InlineData("aaa bb", new[] { 3, 2 }, false)]
    [InlineData("aaa bb\nc", new[] { 5, 1 }, true)]
    [InlineData("a\n\nb", new[] { 1, 1 }, false)]
    [InlineData("unbreakable", new[] { 11 }, true)]
    [InlineData("あいうえお。か", new[] { 4, 3 }, false)]
    [InlineData("aaaa bbbb cccc dddd eeee", new[] { 4, 4, 4, 4, 4 }, true)]
    public void Text_wraps_and_shrinks_to_stay_in_its_rectangle(string value, int[] lettersByLine, bool shrinks)
    {
        // At size 10 each letter is 10 wide, so five fit in the width of 50. "aa bb cc" breaks
        // after "aa bb", which draws four quads because spaces have none.
        var text = screen.Group("Text", 50, 40).Add(new Text { Value = value, FontSize = 10 });

        var letters = Draw();

        // Letters on one line share the Y of corner A, and GroupBy keeps the groups in the order
        // of drawing.
        Assert.Equal(lettersByLine, letters.GroupBy(letter => letter.A.Position.Y).Select(line => line.Count()));
        // A square is 10 wide at full size, so anything under 9.9 has been shrunk.
        Assert.Equal(shrinks, letters[0].D.Position.X - letters[0].A.Position.X < 9.9f);
        var room = text.Rect.WorldArea;
        Assert.All(letters, letter => Assert.True(room.Contains(letter.A.Position.XY) && room.Contains(letter.C.Position.XY)));
    }

    [Theory]
    [InlineData(FillMethod.Horizontal)]
    [InlineData(FillMethod.Vertical)]
    [InlineData(FillMethod.Radial)]
    public void A_filled_image_covers_its_share(FillMethod method)
    {
        screen.Group("Bar", 200, 100).Add(new Image { FillMethod = method, FillAmount = 0.75f });

        // Half the cross product of its diagonals is the area of a quad, also when a radial fill
        // has cut it to an odd shape.
        float area = Draw().Sum(quad => Vector3.Cross(quad.C.Position - quad.A.Position, quad.D.Position - quad.B.Position).Length() / 2);

        // Three quarters of 200 by 100.
        Assert.Equal(15000, area, tolerance: 1);
    }

    [Fact]
    public void Drawing_a_still_screen_allocates_nothing()
    {
        var list = screen.ScrollGrid(400, 400, 2, new(180, 180));
        for (int i = 0; i < 8; i++) list.Slab(Palette.Blue, 0, 0).Readout("some words", Lettering.Label, 160, 160).WithIcon(Icons.Coin);
        // The first round lets buffers grow and code compile, so that the second measures only the
        // steady state.
        Frames();

        long before = GC.GetAllocatedBytesForCurrentThread();
        Frames();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Frames()
        {
            for (int i = 0; i < 5; i++)
            {
                game.Step();
                Stagehand.CollectScreen(quads);
                Ui.IsOverUi(Screen.Center);
            }
        }
    }

    [Fact]
    public void A_picture_raises_each_event_once_and_ends_on_its_last_pose()
    {
        // Starts at a time the animation can't give, so the final 1 must come from a pose.
        float posed = -1;
        List<string> events = [];
        var picture = screen.Node.Add(new AnimatedPicture
        {
            Animations = [new("story", 1, time => posed = time) { Events = [(0, "first"), (0.5f, "middle"), (1, "last")] }],
        });
        picture.EventRaised += events.Add;

        picture.Play("story");
        game.Wait(2);

        Assert.Equal(["first", "middle", "last"], events);
        // The wait is longer than the animation, so an exact 1 shows that the last pose is set at
        // the end and not past it.
        Assert.Equal((1, true), (posed, picture.IsDone));
    }

    Quad[] Draw()
    {
        Stagehand.CollectScreen(quads);
        return [.. quads.Items];
    }

    sealed class SquareFont : IFont
    {
        static readonly Glyph Square = new(Texture.White, Texture.White, new(0, 0, 1, 0.7f));

        public float Advance(char letter) => 1;

        /// <summary>
        /// A space advances the line but has no glyph, which is why the tests count letters only.
        /// </summary>
        public Glyph? Glyph(char letter, float size) => letter == ' ' ? null : Square;

        public bool CanShow(string text) => true;
    }
}
