using nietras.SeparatedValues;

namespace Florvane.Engine;

/// <summary>Comma-separated text, with quoted cells.</summary>
public static class Csv
{
    /// <summary>The cells of every line that is not blank, the header included.</summary>
    /// <exception cref="InvalidDataException">The text ends inside a quoted cell.</exception>
    public static List<string[]> Parse(string text)
    {
        if (text.AsSpan().Count('"') % 2 != 0) throw new InvalidDataException("The text ends inside a quoted cell.");
        using var reader = new Sep(',').Reader(options => options with { HasHeader = false, Unescape = true, DisableColCountCheck = true })
            .FromText(text);
        List<string[]> rows = [];
        foreach (var row in reader)
        {
            string[] cells = row[..].ToStringsArray();
            if (!cells.All(string.IsNullOrWhiteSpace)) rows.Add(cells);
        }
        return rows;
    }
}
