/*
 * Fills the list from the tracks and turns a choice into a level change and reload. Levels count
 * from 1 and entries from 0, hence the shifts by one.
 */
namespace Florvane.Game;

/// <summary>A developer's list that jumps to any track.</summary>
public sealed class LevelSelectDrop : Component
{
    public required Dropdown dropdown { get; init; }

    protected override void OnCreate()
    {
        var tracks = DataManager.Instance.levelList;
        dropdown.Options = [.. tracks];
        // Levels past the list wrap: with 10 tracks, level 12 shows entry 1. This is set before
        // the handler is attached, so it starts no reload.
        dropdown.Value = (Profile.Instance.Level - 1) % tracks.Length;
        dropdown.Changed += static index =>
        {
            Profile.Instance.Level = index + 1;
            GameplayUI.Instance.ResetAndLoadLevelMkt(Profile.Instance.Level);
        };
    }
}
