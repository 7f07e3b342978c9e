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

    static InputQueue Queue => World.Current.Input;

    public static bool WasPressed(Key key) => Queue.Pressed.Contains(key);

    public static bool IsHeld(Key key) => Queue.Held.Contains(key) || WasPressed(key);
}
