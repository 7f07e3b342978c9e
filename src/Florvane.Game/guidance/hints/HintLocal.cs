/*
 * Describes one hint and counts its showings in the preferences under its type, so hints of the
 * same type share a count.
 */
namespace Florvane.Game;

/// <summary>A place on the island that a hint can show.</summary>
public sealed class HintLocal : Component
{
    public required HintLocalType type { get; init; }
    public required Sprite icon { get; init; }
    public required string titlekey { get; init; }
    public required string descriptionkey { get; init; }

    public Vector3 ViewPosition => Node.Position;
    public int ShowNumber => App.Preferences.GetInt($"{type}");

    public void UpdateShowNumber()
    {
        App.Preferences.SetInt($"{type}", ShowNumber + 1);
        // The profile's save also writes the preferences out.
        Profile.Instance.RequestSave();
    }
}
