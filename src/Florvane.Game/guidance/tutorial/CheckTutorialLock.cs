namespace Florvane.Game;

/// <summary>Keeps a station's lock hint out of sight.</summary>
public sealed class CheckTutorialLock : Component
{
    public required Node hintGroup { get; init; }

    protected override void OnCreate() => hintGroup.Hide();
}
