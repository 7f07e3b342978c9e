namespace Florvane.Content;

public static class SoundResources
{
    public static IReadOnlyList<AudioClip> Effects { get; } =
    [
        .. new[] { InterfaceSounds.All, RunSounds.All, BattleSounds.All, SkillSounds.All, IslandSounds.All }
            .SelectMany(group => group)
            .Select(effect => new AudioClip(effect.Name, () => effect.Make())),
    ];

    /// <summary>
    /// The title plays the first, and the game opens with the second. Each is made when it is about to be played, and let go when it
    /// stops, but for the island's two: they come back after every run and battle, cost the most to make, and are kept once made.
    /// </summary>
    public static IReadOnlyList<AudioClip> Music { get; } =
    [
        Loop("island_1", () => BeachTune.Score.Perform(), isKept: true),
        Loop("run", () => RunTune.Score.Perform()),
        Loop("island_2", () => MeadowTune.Score.Perform(), isKept: true),
        Loop("battle_1", () => ChallengeTune.Score.Perform()),
        Loop("battle_2", () => DuelTune.Score.Perform()),
        Loop("catch", () => CatchTune.Score.Perform()),
    ];

    public static void Register()
    {
        foreach (var clip in Effects) Resources.Add("Sounds/" + clip.Name, () => clip);
        foreach (var clip in Music) Resources.Add("Music/" + clip.Name, () => clip);

        // The mixer skips an effect that is not ready, so these are made before any art.
        AssetWarmer.Warm([.. Effects, Music[0], Music[1]]);
    }

    static AudioClip Loop(string name, Func<short[]> perform, bool isKept = false) => new(name, perform, keptWhileSilent: isKept);
}
