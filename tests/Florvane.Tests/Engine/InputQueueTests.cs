/*
 * Checks how queued pointer and key events are spread over frames. Events go in between frames,
 * and each game step takes just enough of them for Input to show one touch phase.
 */
namespace Florvane.Tests;

public sealed class InputQueueTests : IDisposable
{
    readonly GameDriver game = GameDriver.Bare();

    InputQueue Queue => game.World.Input;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_flick_and_a_click_within_one_frame_both_count()
    {
        Queue.Press(new(10, 0));
        Queue.Move(new(20, 0));
        Queue.Move(new(35, 0));
        Queue.Release();
        // No finger is down here, so this move must not show up as a touch.
        Queue.Move(new(90, 0));
        Queue.Press(new(100, 0));
        Queue.Release();
        // The two moves merge into one of 25, from 10 to 35. The last entry is a frame without a
        // touch.
        string[] expected = ["Began 10 0", "Moved 35 25", "Ended 35 0", "Began 100 0", "Ended 100 0", "  "];
        Assert.Equal(expected, expected.Select(_ => NextTouch()));
    }

    [Fact]
    public void Losing_focus_lifts_the_finger_and_the_keys_without_a_click()
    {
        Queue.Press(new(10, 0));
        Queue.PressKey(Key.A);
        // The second step gets past the frame of the press, so the key is held but no longer newly
        // pressed.
        game.Step(2);
        Assert.True(Input.Touch?.Phase == TouchPhase.Stationary && Input.IsHeld(Key.A) && !Input.WasPressed(Key.A));
        Queue.Lift();
        game.Step();
        Assert.True(Input.Touch is { Phase: TouchPhase.Ended, IsCancelled: true } && !Input.IsHeld(Key.A));
    }

    string NextTouch()
    {
        game.Step();
        return $"{Input.Touch?.Phase} {Input.Touch?.Position.X} {Input.Touch?.Delta.X}";
    }
}
