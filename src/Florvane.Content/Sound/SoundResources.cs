namespace Florvane.Content;

public static class SoundResources
{
    public static IReadOnlyList<AudioClip> Effects { get; } =
    [
        .. new[] { InterfaceSounds.All, RunSounds.All, BattleSounds.All, SkillSounds.All, IslandSounds.All }
            .SelectMany(group => group)
            .Select(effect => new AudioClip(effect.Name, effect.Make)),
    ];

    /// <summary>The title plays the first, and the game opens with the second.</summary>
    public static IReadOnlyList<AudioClip> Music { get; } =
    [
        new("island_1", () => BeachTune.Score.Perform()),
        new("run", () => RunTune.Score.Perform()),
        new("island_2", () => MeadowTune.Score.Perform()),
        new("battle_1", () => ChallengeTune.Score.Perform()),
        new("battle_2", () => DuelTune.Score.Perform()),
        new("catch", () => CatchTune.Score.Perform()),
    ];

    public static void Register()
    {
        foreach (var clip in Effects) Resources.Add("Sounds/" + clip.Name, () => clip);
        foreach (var clip in Music) Resources.Add("Music/" + clip.Name, () => clip);

        // The mixer skips an effect that is not ready, so these are made before any art.
        AssetWarmer.Warm([.. Effects, Music[0], Music[1]]);
    }
}
