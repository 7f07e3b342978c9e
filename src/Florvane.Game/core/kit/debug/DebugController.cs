namespace Florvane.Game;

/// <summary>Shows the developer panels while the saved debug switch is on.</summary>
public sealed class DebugController : Component
{
    public required IReadOnlyList<Node> debugList { get; init; }

    /// <summary>The developer keys can erase a save, so a player must never meet them by accident.</summary>
    public static bool KeysAreOn => App.IsEditor || Profile.Instance.UserData.Debug;

    public void ActiveDebug(bool active)
    {
        foreach (var panel in debugList) panel.Active = active;
    }

    protected override void OnCreate() => ActiveDebug(Profile.Instance.UserData.Debug);

    protected override void OnEnable() => UISetting.OnDebugChange += ActiveDebug;

    protected override void OnDisable() => UISetting.OnDebugChange -= ActiveDebug;
}
