namespace Florvane.Content;

/// <summary>The scenes that only the command line opens.</summary>
public static class SideScenes
{
    public static IReadOnlyList<SceneRecipe> All { get; } =
    [
        new("battle-test", BattleTestScene.Build),
        new("skill-test", FighterScenes.SkillTest),
        new("fighter-tasks", FighterScenes.FighterTasks),
        new("pet-clips", FighterScenes.PetClips),
    ];
}
