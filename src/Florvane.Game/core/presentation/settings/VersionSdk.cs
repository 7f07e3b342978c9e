namespace Florvane.Game;

/// <summary>Writes the game's version into the text on its node.</summary>
public sealed class VersionSdk : Component
{
    protected override void OnStart() => Node.Get<Text>().Value = App.Version;
}
