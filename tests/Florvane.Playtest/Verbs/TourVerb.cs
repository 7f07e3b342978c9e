/*
 * Finds the tours by reflection, walks those whose names fit one after another, and lists what
 * each picture cost to draw.
 */
using System.CommandLine;

namespace Florvane.Playtest;

public sealed class TourVerb() : Verb("tour", "Takes a picture of every screen, station, skill and scene.")
{
    readonly Option<DirectoryInfo> folder = new("--out") { Description = "Where the pictures go.", Required = true };
    readonly Option<string> only = new("--only") { Description = "Walks only the tours whose names start so." };
    readonly Option<string> language = new("--language") { DefaultValueFactory = _ => "English" };

    protected override object Run(ParseResult line)
    {
        // Tour names are in lower case without their ending, so "s" picks screens and skills.
        // ToList finishes all the walks before the first cost is printed.
        var pictures = Tour.All()
            .Where(tour => tour.Name.StartsWith(line.GetValue(only) ?? "", StringComparison.Ordinal))
            .SelectMany(tour => tour.Take(line.GetRequiredValue(folder).FullName, line.GetRequiredValue(language)))
            .ToList();
        foreach (var (name, cost) in pictures) Console.WriteLine($"{name}: {cost}");
        return new { Pictures = pictures.Count };
    }
}
