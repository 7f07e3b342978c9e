namespace Florvane.Playtest;

/// <summary>
/// A walk through one part of the game that takes pictures on its way. Every subclass is a part of <c>./playtest tour</c>.
/// </summary>
public abstract class Tour
{
    readonly Dictionary<string, FrameCost> pictures = [];
    (string Folder, string Language) plan;

    public string Name => GetType().Name.Replace(nameof(Tour), "").ToLowerInvariant();

    public static IEnumerable<Tour> All() => typeof(Tour).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(Tour)) && !type.IsAbstract)
        .Select(type => (Tour)Activator.CreateInstance(type)!);

    /// <summary>Walks the tour, and gives what each of its pictures cost to draw.</summary>
    public IReadOnlyDictionary<string, FrameCost> Take(string folder, string language)
    {
        plan = (folder, language);
        Walk();
        return pictures;
    }

    protected abstract void Walk();

    /// <summary>A host that is drawn, in the tour's language.</summary>
    protected Host NewHost()
    {
        var host = new Host { IsDrawn = true, Seed = 1 };
        host.Preferences.SetString(Localization.LanguageKey, plan.Language);
        return host;
    }

    protected GameDriver Start(UserData? save = null) => GameDriver.Playing(save, NewHost());

    protected void Shoot(GameDriver game, string subject) =>
        pictures[$"{Name}-{subject}"] = game.Screenshot(Path.Combine(plan.Folder, $"{Name}-{subject}.png"));
}
