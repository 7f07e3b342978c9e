namespace Florvane.Content;

/// <summary>What to open in place of the ordinary game.</summary>
public sealed record LaunchOptions
{
    /// <summary>The side scenes that can be asked for by name.</summary>
    public static IReadOnlyList<string> SceneNames => [.. SideScenes.All.Select(scene => scene.Name)];

    public string? Scene { get; init; }
    public bool Marketing { get; init; }

    /// <summary>The tools overwrite coins, pets and flags, so they must never be given the player's save.</summary>
    public bool NeedsScratchProfile => Scene is not null || Marketing;
}
