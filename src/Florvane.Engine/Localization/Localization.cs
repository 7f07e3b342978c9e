using System.Text.RegularExpressions;

namespace Florvane.Engine;

/// <summary>The game's words by term, in the language that the player chose.</summary>
public sealed partial class Localization : WorldSystem
{
    public const string LanguageKey = "Language";

    readonly Dictionary<string, string[]> terms = [];
    readonly List<IParameterSource> sources = [];
    string[] languages = ["English"];
    Func<string, bool> canShow = _ => true;
    Action? changed;

    /// <summary>Raised when the language changes.</summary>
    public static event Action? Changed
    {
        add => Current.changed += value;
        remove => Current.changed -= value;
    }

    public static IReadOnlyList<string> Languages => Current.languages;

    /// <summary>Whether this device has the letters of a language. A chosen language that it lacks gives way to the first one.</summary>
    public static Func<string, bool> CanShow
    {
        get => Current.canShow;
        set => Current.canShow = value;
    }

    /// <summary>
    /// The first language until another is chosen. The choice is written with the store's next save, which the game asks for when it
    /// hears of the change; an unknown one is ignored.
    /// </summary>
    public static string Language
    {
        get => Languages[Current.Column];
        set
        {
            if (value == Language || !HasLanguage(value) || !CanShow(value)) return;
            App.Preferences.SetString(LanguageKey, value);
            Current.changed?.Invoke();
        }
    }

    static Localization Current => World.Current.System<Localization>();

    [GeneratedRegex(@"\{(\w+)\}")]
    public static partial Regex Parameter { get; }

    // The choice is kept, so that it comes back on a device that has the letters.
    int Column =>
        Array.IndexOf(languages, App.Preferences.GetString(LanguageKey)) is > 0 and var chosen && canShow(languages[chosen]) ? chosen : 0;

    public static bool HasLanguage(string language) => Languages.Contains(language);

    public static bool HasTerm(string term) => Current.terms.ContainsKey(term);

    /// <summary>Adds a table whose first row names the languages and whose first column holds the terms.</summary>
    public static void AddTable(IReadOnlyList<string[]> rows)
    {
        Current.languages = rows[0][1..];
        foreach (var row in rows.Skip(1)) Current.terms[row[0]] = row;
    }

    public static void AddSource(IParameterSource source) => Current.sources.Add(source);

    public static void RemoveSource(IParameterSource source) => Current.sources.Remove(source);

    /// <summary>A term's text, with each {NAME} filled from <paramref name="parameters"/>, else from the global sources.</summary>
    public static string Translate(string term, IReadOnlyDictionary<string, string>? parameters = null)
    {
        if (Current.terms.GetValueOrDefault(term)?.ElementAtOrDefault(Current.Column + 1) is { Length: > 0 } text)
            return text.Contains('{') ? Fill(text, parameters) : text;
        Log.Fault($"There is no {Language} text for the term \"{term}\".");
        return term;
    }

    static string Fill(string text, IReadOnlyDictionary<string, string>? parameters) => Parameter.Replace(text, match =>
    {
        string name = match.Groups[1].Value;
        return parameters?.GetValueOrDefault(name)
            ?? Current.sources.Select(source => source.GetParameter(name)).FirstOrDefault(value => value is not null)
            ?? match.Value;
    });
}
