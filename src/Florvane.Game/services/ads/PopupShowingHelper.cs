namespace Florvane.Game;

/// <summary>
/// Marks a popup that holds the island's idle timers while it is open. Two can be open at once (a station that opens its screen a
/// moment after its pad fills may find the settings open), so the timers wait until the last of them has closed.
/// </summary>
public sealed class PopupShowingHelper : Component
{
    // The open popups themselves rather than a count, so that nothing can be counted twice or go below none. A popup that is
    // destroyed, or lost with its scene, is disabled first; a launch in the same process finds the set emptied again.
    static readonly HashSet<PopupShowingHelper> open = [];

    public static bool IsShowing => open.Count > 0;

    protected override void OnEnable() => open.Add(this);

    protected override void OnDisable() => open.Remove(this);
}
