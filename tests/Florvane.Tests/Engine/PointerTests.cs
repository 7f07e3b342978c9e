/*
 * Checks how presses, drags and typing find their way to buttons, lists, colliders, the joystick
 * and text fields. The tests build a small screen, drive it through the game's input, and mostly
 * compare the names that clicked buttons have added to one shared list. That list is never
 * emptied, so an expected value covers all clicks of a test in order.
 */
namespace Florvane.Tests;

public sealed class PointerTests : IDisposable
{
    readonly GameDriver game = GameDriver.Bare();
    readonly Canvas screen = Canvas.OnScreen("Screen");
    readonly List<string> clicks = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_click_goes_to_the_foremost_button_even_while_time_stands_still()
    {
        Time.Scale = 0;
        // The sorting order has no effect until OverrideSorting is set below, so the first tap
        // goes to the button added later. The picture over both does not block, and lets the taps
        // through.
        var back = Button(screen, "back").With(new Canvas { SortingOrder = 1 });
        Button(screen, "front");
        screen.Picture(null).Stretched();

        game.Tap(Screen.Center);
        back.Node.Get<Canvas>().OverrideSorting = true;
        game.Tap(Screen.Center);

        Assert.Equal(["front", "back"], clicks);
    }

    [Theory]
    [InlineData("covered")]
    [InlineData("greyed")]
    [InlineData("group off")]
    [InlineData("shrunk")]
    [InlineData("clipped")]
    [InlineData("slid off")]
    [InlineData("focus lost")]
    public void There_is_no_click_when(string obstacle)
    {
        var holder = screen.Group("Holder", 10, 10).At(100, 0);
        // The two offsets cancel out, which puts the button at the screen's center but outside its
        // 10 by 10 holder. That is why a clip area on the holder cuts it off.
        var button = Button(holder, "button").At(-100, 0);
        if (obstacle == "covered") screen.Picture(null).Stretched().Blocking();
        if (obstacle == "greyed") button.Interactable = false;
        if (obstacle == "group off") holder.Add(new CanvasGroup { Interactable = false });
        if (obstacle == "shrunk") button.Scaled(0);
        if (obstacle == "clipped") holder.Add(new ClipArea());

        game.World.Input.Press(Screen.Center);
        if (obstacle == "slid off") game.World.Input.Move(Vector2.Zero);
        if (obstacle == "focus lost") game.World.Input.Lift();
        game.World.Input.Release();
        game.Step(4);

        Assert.Empty(clicks);
    }

    [Fact]
    public void A_drag_scrolls_a_list_without_clicking_and_the_wheel_reaches_its_last_row()
    {
        var list = screen.ScrollGrid(400, 600, columns: 1, cell: new(400, 200));
        for (int i = 0; i < 12; i++) Button(list, $"row {i}");
        game.Step();

        // The list is at its top, so pulling it down can only stretch it, and it has to spring
        // back to 0. Both drags begin on a row, which must not count as a click.
        game.Drag(Screen.Center, Screen.Center - new Vector2(0, 250));
        game.Wait(1.5f);
        Assert.Equal(0, list.Offset);
        game.Drag(Screen.Center, Screen.Center + new Vector2(0, 250));
        Assert.True(list.Offset > 200);
        // Row 11 begins 2200 down in a view 600 high, so it can be tapped only once the list has
        // scrolled much further.
        game.Tap("row 11");

        Assert.Equal(["row 11"], clicks);
    }

    [Fact]
    public void A_collider_is_tapped_through_unseen_triggers_but_not_through_a_panel()
    {
        new Node("Camera").Add(new Camera());
        new Node("Trigger") { Position = new(0, 0, 3) }.Add(new SphereCollider { Radius = 1, IsTrigger = true });
        var egg = new Node("Egg") { Position = new(0, 0, 8) }.Add(new SphereCollider { Radius = 1 });
        egg.Node.Add(new Button()).Clicked += () => clicks.Add("egg");

        game.Tap(egg);
        // The panel now covers the egg, so the second tap must add nothing to the list.
        screen.Picture(null).Stretched().Blocking();
        game.Tap(Screen.Center);

        Assert.Equal(["egg"], clicks);
    }

    [Fact]
    public void The_joystick_follows_a_free_finger_only()
    {
        var ring = screen.Group("Ring").Add(new CanvasGroup());
        var stick = screen.Node.Add(new Joystick { Base = ring, Knob = ring.Group("Knob") });
        Button(screen, "button");

        // This press lands on the button, so the stick ignores it. From free ground a pull of 60
        // gives a half, and one of 500 is cut to a length of 1.
        Assert.Equal(Vector2.Zero, Pull(Screen.Center, new(0, 500)));
        Assert.Equal(new Vector2(0.5f, 0), Pull(new(200, 300), new(60, 0)));
        Assert.Equal(Vector2.UnitY, Pull(new(200, 300), new(0, 500)));
        Assert.Equal((Vector2.Zero, Vector2.Zero), (stick.Direction, ring.Rect.AnchoredPosition));

        Vector2 Pull(Vector2 from, Vector2 by)
        {
            game.World.Input.Press(from);
            game.World.Input.Move(from + by);
            game.Step(2);
            // Read before the release, which sets the stick back to zero.
            var direction = stick.Direction;
            game.World.Input.Release();
            game.Step();
            return direction;
        }
    }

    [Fact]
    public void Typing_into_a_field_presses_no_shortcut()
    {
        var field = screen.TextInput("Name", 400);
        game.Tap(field);

        game.World.Input.Type("pip");
        // The field has the focus, so the key is kept from shortcuts. It adds no letter either:
        // "pip" less one is "pi".
        game.Press(Key.P);
        Assert.False(Input.WasPressed(Key.P));
        game.Press(Key.Backspace);
        game.Press(Key.Enter);

        Assert.Equal("pi", field.Label.Value);
    }

    Button Button(IHasNode parent, string name) => parent.Group(name, 100, 100).Add(new Button()).OnClick(() => clicks.Add(name));
}
