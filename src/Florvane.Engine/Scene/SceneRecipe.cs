namespace Florvane.Engine;

/// <summary>How to build a scene.</summary>
public sealed record SceneRecipe(string Name, Action Build)
{
    /// <summary>How much of the art that the scene opens with is ready, from 0 to 1. An asynchronous load waits for it.</summary>
    public Func<float> Readiness { get; init; } = () => 1;
}
