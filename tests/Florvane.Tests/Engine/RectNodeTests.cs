/*
 * Checks that rectangles are placed anew when their parent's size or their row's members change.
 */
namespace Florvane.Tests;

public sealed class RectNodeTests
{
    [Fact]
    public void Anchored_and_stretched_children_follow_a_resized_parent()
    {
        using var game = GameDriver.Bare();
        var panel = Canvas.OnScreen("Screen").Group("Panel", 400, 200);
        var corner = panel.Group("Corner", 40, 40).TopRight(30, 20);
        var inset = panel.Group("Inset").Stretched(10, 20, 30, 40);

        panel.Size = new(600, 400);

        // Half the new size is 300 by 200; less the offsets of 30 and 20, that is 270 and 180.
        Assert.Equal(Screen.Center + new Vector2(270, 180), corner.Position.XY);
        Assert.Equal(new Rect(250, 800, 560, 340), inset.WorldArea);
    }

    [Fact]
    public void A_row_closes_up_when_a_child_is_hidden()
    {
        using var game = GameDriver.Bare();
        var row = Canvas.OnScreen("Screen").Row(spacing: 20);
        RectNode[] items = [row.Group("A", 100, 50), row.Group("B", 60, 50), row.Group("C", 100, 50)];
        game.Step();
        Assert.Equal([-100, 0, 100], items.Select(item => item.LocalPosition.X));

        items[1].Hide();
        game.Step();
        // Two items of 100 and one spacing of 20 make 220, so their middles lie 60 either side.
        Assert.Equal((-60, 60), (items[0].LocalPosition.X, items[2].LocalPosition.X));
    }
}
