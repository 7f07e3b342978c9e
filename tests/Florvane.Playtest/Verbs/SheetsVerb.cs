/*
 * Gathers the sheets of figures, kits, worlds and sounds, keeps those whose file name fits, and
 * writes each into the target folder, which is created if need be.
 */
using System.CommandLine;

namespace Florvane.Playtest;

public sealed class SheetsVerb() : Verb("sheets", "Writes contact sheets of the art, and every sound as WAV.")
{
    readonly Option<DirectoryInfo> folder = new("--out") { Description = "Where the files go.", Required = true };
    readonly Option<string> only = new("--only") { Description = "Writes only the files whose names start so." };

    static IEnumerable<Sheet> Sheets => [.. FigureSheets.All(), .. KitSheets.All(), .. WorldSheets.All(), .. SoundSheets.All()];

    protected override object Run(ParseResult line)
    {
        var target = line.GetRequiredValue(folder);
        target.Create();
        // The comparison is ordinal, so upper and lower case must match. Make is called only for
        // the sheets that pass.
        Sheet[] wanted = [.. Sheets.Where(sheet => sheet.FileName.StartsWith(line.GetValue(only) ?? "", StringComparison.Ordinal))];
        foreach (var sheet in wanted) File.WriteAllBytes(Path.Combine(target.FullName, sheet.FileName), sheet.Make());
        return new { Files = wanted.Length, Folder = target.FullName };
    }
}
