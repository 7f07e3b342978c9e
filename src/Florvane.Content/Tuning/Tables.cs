namespace Florvane.Content;

/// <summary>The designers' tables, as they ship in the Tables folder.</summary>
public static class Tables
{
    public static List<T> Read<T>(string name) where T : class, new()
    {
        using var reader = new StreamReader(typeof(Tables).Assembly.GetManifestResourceStream("Tables/" + name)!);
        return CsvLoader<T>.GetDataList(reader.ReadToEnd());
    }
}
