namespace Florvane.Engine;

/// <summary>What the player is doing in this frame.</summary>
public static class Input
{
    /// <summary>The one finger, while it is down and in the frame in which it lifts.</summary>
    public static Touch? Touch => Queue.Touch;

    /// <summary>Where the pointer is, or last was.</summary>
    public static Vector2 PointerPosition => Queue.Position;

    public static bool PointerWentDown => Touch is { Phase: TouchPhase.Began };
    public static bool PointerWentUp => Touch is { Phase: TouchPhase.Ended };
    public static bool PointerIsDown => Touch is { Phase: not TouchPhase.Ended };

    /// <summary>Notches of the mouse wheel; away from the player is positive.</summary>
    public static float Scroll => Queue.Scrolled;

    public static string TypedText => Queue.Typed;

    /// <summary>-1, 0 or 1, by the arrow keys or by A and D.</summary>
    public static int Horizontal => Math.Sign(Axis(Key.Left, Key.Right) + Axis(Key.A, Key.D));

    public static int Vertical => Math.Sign(Axis(Key.Down, Key.Up) + Axis(Key.S, Key.W));

    static InputQueue Queue => World.Current.Input;

    public static bool WasPressed(Key key) => Queue.Pressed.Contains(key);

    public static bool WasReleased(Key key) => Queue.Released.Contains(key);

    public static int Axis(Key less, Key more) => (IsHeld(more) ? 1 : 0) - (IsHeld(less) ? 1 : 0);

    public static bool IsHeld(Key key) => Queue.Held.Contains(key) || WasPressed(key);
}
