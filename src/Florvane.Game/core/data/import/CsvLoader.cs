/*
 * Turns CSV text into records by reflection. GetDataList parses and cleans the cells, MapColumns
 * matches the header to the public fields marked with CsvCell, and Read makes one record from each
 * line below it, converting cells with Parse. A sheet of the wrong shape throws, while a single
 * bad number or flag only becomes zero or false.
 */
using System.Globalization;
using System.Reflection;

namespace Florvane.Game;

/// <summary>Reads a sheet into records, by the <see cref="CsvCell"/> names of their fields.</summary>
public static class CsvLoader<T> where T : class, new()
{
    /// <exception cref="InvalidDataException">The sheet has no rows, none of the record's columns, or a column twice.</exception>
    public static List<T> GetDataList(string content)
    {
        // The header is cleaned too, so a column name can match only if it is made of characters
        // that Clean keeps.
        var lines = Csv.Parse(content).ConvertAll(cells => Array.ConvertAll(cells, Clean));
        Log.Verbose($"lines count:{lines.Count}");
        if (lines.Count < 2) throw new InvalidDataException("The sheet has no rows.");
        Log.Verbose($"MinRow: {lines.Min(cells => cells.Length)}");

        var columns = MapColumns(lines[0]);
        Log.Verbose($"Total column: {columns.Count}");
        Log.Verbose($"list count: {lines.Count - 1}");
        return [.. lines.Skip(1).Select(cells => Read(cells, columns))];
    }

    static Dictionary<FieldInfo, int> MapColumns(string[] header)
    {
        Dictionary<FieldInfo, int> columns = [];
        foreach (var field in typeof(T).GetFields())
        {
            if (field.GetCustomAttribute<CsvCell>() is not { } cell) continue;
            string name = cell.CellName == "" ? field.Name : cell.CellName;
            int column = Array.IndexOf(header, name);
            // A missing column gives -1 from both searches, so it passes here, stays out of the
            // map and leaves the field at the record's own default.
            if (column != Array.LastIndexOf(header, name)) throw new InvalidDataException($"The sheet has the column {name} twice.");
            if (column >= 0) columns[field] = column;
        }
        return columns.Count > 0 ? columns : throw new InvalidDataException("The sheet has none of the expected columns.");
    }

    static T Read(string[] cells, Dictionary<FieldInfo, int> columns)
    {
        var record = new T();
        // A line that is too short reads as empty cells, which overwrite the field's default with
        // an empty string, false or 0.
        foreach (var (field, column) in columns) field.SetValue(record, Parse(cells.ElementAtOrDefault(column) ?? "", field.FieldType));
        return record;
    }

    /// <summary>
    /// The invariant culture makes 1.5 read the same on any machine. A whole-number field takes no
    /// decimal point, so 1.5 gives 0 there, and a float that is not finite also gives 0.
    /// </summary>
    static object? Parse(string cell, Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.String => cell,
        TypeCode.Boolean => bool.TryParse(cell, out bool flag) && flag,
        TypeCode.Int32 => int.TryParse(cell, CultureInfo.InvariantCulture, out int whole) ? whole : 0,
        TypeCode.Single => float.TryParse(cell, CultureInfo.InvariantCulture, out float number) && float.IsFinite(number) ? number : 0f,
        _ => Unsupported(),
    };

    static object? Unsupported()
    {
        Log.Warning("Null");
        return null;
    }

    static string Clean(string cell)
    {
        // Drops everything outside this set, so a cell of 1,200 becomes 1200 and 50% becomes 50,
        // which the number parsers can then read.
        string clean = string.Concat(cell.Where(letter => char.IsAsciiLetterOrDigit(letter) || letter is '-' or '.' or '_' or ' '));
        Log.Verbose($"A: {cell}");
        Log.Verbose($"B: {clean}");
        return clean;
    }
}
