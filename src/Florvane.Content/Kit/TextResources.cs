namespace Florvane.Content;

/// <summary>The game's words and the font that shows them.</summary>
public static class TextResources
{
    const string Folder = "Texts/";

    /// <summary>Each table of translations by its name, header row first.</summary>
    public static IReadOnlyDictionary<string, List<string[]>> Tables { get; } = typeof(TextResources).Assembly.GetManifestResourceNames()
        .Where(name => name.StartsWith(Folder, StringComparison.Ordinal))
        .ToDictionary(name => name[Folder.Length..], Read);

    public static void Register()
    {
        World.Current.Provide<IFont>(GameFont.Instance);
        foreach (var table in Tables.Values) Localization.AddTable(table);
        Localization.CanShow = LanguageScreen.CanShow;
    }

    static List<string[]> Read(string resource)
    {
        using var reader = new StreamReader(typeof(TextResources).Assembly.GetManifestResourceStream(resource)!);

        // The font places whole letters, so accents are joined to theirs; a cell writes a line break as \n.
        return [.. Csv.Parse(reader.ReadToEnd().Normalize()).Select(row => row.Select(cell => cell.Replace(@"\n", "\n")).ToArray())];
    }
}
