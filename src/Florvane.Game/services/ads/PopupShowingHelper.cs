namespace Florvane.Game;

/// <summary>Marks a popup that holds the island's idle timers while it is open.</summary>
public sealed class PopupShowingHelper : Component
{
    public static bool IsShowing { get; private set; }

    protected override void OnEnable() => IsShowing = true;

    protected override void OnDisable() => IsShowing = false;
}
