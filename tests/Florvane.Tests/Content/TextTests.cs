/*
 * Checks the translation tables row by row, with the first row of each table as its header and
 * Rows chaining the others. Each test expects an empty list of offending terms, so a failure names
 * them.
 */
namespace Florvane.Tests;

public sealed class TextTests
{
    static readonly string[] Header = ["term", "English", "Vietnamese", "Japanese", "Korean"];

    static IEnumerable<string[]> Rows => TextResources.Tables.Values.SelectMany(table => table.Skip(1));

    [Fact]
    public void Every_term_has_all_four_languages_with_the_same_parameters()
    {
        Assert.All(TextResources.Tables.Values, table => Assert.Equal(Header, table[0]));
        Assert.Empty(Rows
            .Where(row => row.Length != Header.Length || row.Any(string.IsNullOrWhiteSpace)
                || row.Skip(1).DistinctBy(Parameters).Count() > 1)
            .Select(row => row[0]));

        // Sorting lets a translation put its parameters in another order, while a missing or
        // repeated one still makes a difference.
        static string Parameters(string text) => string.Concat(Localization.Parameter.Matches(text).Select(match => match.Value).Order());
    }

    [Fact]
    public void No_term_is_defined_twice() =>
        Assert.Empty(Rows.CountBy(row => row[0]).Where(term => term.Value > 1).Select(term => term.Key));

    [Fact]
    public void Every_letter_can_be_shown() =>
        Assert.Empty(Rows.Where(row => !row.All(text => GameFont.Instance.CanShow(text.Replace("\n", "")))).Select(row => row[0]));
}
