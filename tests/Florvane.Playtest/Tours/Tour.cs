namespace Florvane.Playtest;

/// <summary>
/// A walk through one part of the game that takes pictures on its way. Every subclass is a part of <c>./playtest tour</c>.
/// </summary>
public abstract class Tour
{
    readonly Dictionary<string, FrameCost> pictures = [];
    (string Folder, string Language) plan;

    public string Name => GetType().Name.Replace(nameof(Tour), "").ToLowerInvariant();

    protected GameDriver Game { get; private set; } = null!;

    public static IEnumerable<Tour> All() => typeof(Tour).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(Tour)) && !type.IsAbstract)
        .Select(type => (Tour)Activator.CreateInstance(type)!);

    /// <summary>Walks the tour, and gives what each of its pictures cost to draw.</summary>
    public IReadOnlyDictionary<string, FrameCost> Take(string folder, string language)
    {
        plan = (folder, language);
        Walk();
        Game.Dispose();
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

    /// <summary>Moves on to a game that is past its loading scene.</summary>
    protected void Start(UserData? save = null) => Open(() => GameDriver.Playing(save, NewHost()));

    protected void StartInScene(string scene, Host? host = null) => Open(() => GameDriver.InScene(scene, host ?? NewHost()));

    /// <summary>A process holds one game at a time, so the last is closed before the next is launched.</summary>
    protected void Open(Func<GameDriver> launch)
    {
        Game?.Dispose();
        Game = launch();
    }

    protected void Shoot(string subject) =>
        pictures[$"{Name}-{subject}"] = Game.Screenshot(Path.Combine(plan.Folder, $"{Name}-{subject}.png"));

    protected virtual void ShootAfter(float seconds, string subject)
    {
        Game.Wait(seconds);
        Shoot(subject);
    }
}
