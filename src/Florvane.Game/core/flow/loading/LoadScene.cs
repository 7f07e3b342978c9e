namespace Florvane.Game;

/// <summary>A button's action that loads a scene by its place in the build.</summary>
public sealed class LoadScene : Component
{
    public int sceneIndex { get; init; } = 1;

    public void Load() => Scenes.Load(sceneIndex);
}
