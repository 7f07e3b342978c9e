namespace Florvane.Game;

/// <summary>Is done in a frame in which the finger drags. In the editor a press is enough.</summary>
public sealed class WaitForSwipe : IAwaitable
{
    public static bool IsSwiping => App.IsEditor ? Input.PointerWentDown : Input.Touch is { Phase: TouchPhase.Moved };

    public bool IsDone => IsSwiping;
}
