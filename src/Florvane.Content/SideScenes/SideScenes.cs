/*
 * Pairs the name of each side scene with the delegate that builds it. Nothing is built when the
 * list is made, only when a recipe is run.
 */
namespace Florvane.Content;

/// <summary>The scenes that only the command line opens.</summary>
public static class SideScenes
{
    /// <summary>
    /// The galleries share one builder and differ in title, theme and exhibits. Their lambdas put
    /// off reading the exhibit lists until the scene is built, so listing the scenes does not touch
    /// them.
    /// </summary>
    public static IReadOnlyList<SceneRecipe> All { get; } =
    [
        new("year-gate", YearGateScene.Build),
        new("trailer", GameVariants.Trailer),
        new("run-extras", GameVariants.RunExtras),
        new("battle-test", BattleTestScene.Build),
        new("skill-test", FighterScenes.SkillTest),
        new("fighter-tasks", FighterScenes.FighterTasks),
        new("pet-clips", FighterScenes.PetClips),
        new("demos", () => Gallery.Build("scene_demos", TrackTheme.Shore, DemoExhibits.All)),
        new("capture", () => Gallery.Build("scene_capture", TrackTheme.Frost, CaptureExhibits.All)),
        new("layout", () => Gallery.Build("scene_layout", TrackTheme.Garden, LayoutExhibits.All)),
        new("movement", () => Gallery.Build("scene_movement", TrackTheme.Shore, MovementExhibits.All)),
        new("kit", () => Gallery.Build("scene_kit", TrackTheme.Garden, KitExhibits.All)),
        new("widgets", () => Gallery.Build("scene_widgets", TrackTheme.Frost, WidgetExhibits.All)),
    ];
}
