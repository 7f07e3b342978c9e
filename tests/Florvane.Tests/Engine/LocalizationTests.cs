/*
 * Checks translation, parameters and the saved language against a small table. The test class is
 * itself a parameter source that answers "global" to every name, which shows where a value came
 * from.
 */
namespace Florvane.Tests;

public sealed class LocalizationTests : IDisposable, IParameterSource
{
    /// <summary>
    /// The Korean cell of "half" is left empty, to serve as a missing translation.
    /// </summary>
    static readonly List<string[]> Table = Csv.Parse("term,English,Korean\nday,Day {N} of {WHO},{WHO} {N}일\nhalf,Half,");

    readonly GameDriver game = GameDriver.Bare();

    public LocalizationTests() => Localization.AddTable(Table);

    public void Dispose() => game.Dispose();

    public string? GetParameter(string name) => "global";

    [Fact]
    public void A_text_prefers_its_own_parameters_and_follows_the_language_even_if_it_was_hidden()
    {
        Localization.AddSource(this);
        var text = Canvas.OnScreen("Screen").Label("day", Lettering.Body, 100).WithParameter("N", 3);
        Assert.Equal("Day 3 of global", text.Value);

        text.Node.Hide();
        Localization.Language = "Korean";
        // The language changed while the text was hidden, so showing it must translate it again.
        text.Node.Show();

        Assert.Equal("global 3일", text.Value);
    }

    [Fact]
    public void The_language_survives_a_restart_and_a_missing_translation_is_a_fault()
    {
        Localization.Language = "Korean";
        Localization.Language = "Elvish";
        game.Relaunch();
        // The relaunched game has kept the language but needs its table again.
        Localization.AddTable(Table);

        Assert.Equal("Korean", Localization.Language);
        // Both come back as the bare term; "half" does not fall back to the English "Half".
        Assert.Equal(("half", "nothing"), (Localization.Translate("half"), Localization.Translate("nothing")));
        Assert.Equal(2, game.TakeFaults().Count);
    }
}
