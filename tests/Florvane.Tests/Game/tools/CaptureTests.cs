/*
 * Presses keys in the capture scene and examines the picture files that appear in a temporary
 * folder. The constructor starts a drawn game on that folder, and each test then triggers a
 * capture. Results are judged from the files on disk or from the error log.
 */
using System.Globalization;
using SkiaSharp;

namespace Florvane.Tests;

public sealed class CaptureTests : IDisposable
{
    readonly TemporaryFolder data = new();
    readonly GameDriver game;

    public CaptureTests() => game = GameDriver.InScene("capture", new() { IsDrawn = true, DataFolder = data.Path });

    string[] Pictures => Directory.GetFiles(data.Path, "*.png", SearchOption.AllDirectories);

    public void Dispose()
    {
        // The game goes first, as it still uses the folder.
        game.Dispose();
        data.Dispose();
    }

    [Fact]
    public void The_key_writes_a_real_picture()
    {
        game.Press(Key.Space);

        using var picture = SKBitmap.Decode(Assert.Single(Pictures));
        // A blank or flat picture would have few distinct colours.
        Assert.True(picture.Pixels.Distinct().Count() > 1000);
    }

    [Fact]
    public void Names_stay_in_the_folder_and_ignore_the_number_format()
    {
        game.TurnTo<CaptureList>();
        var models = Scenes.Find<CaptureList>()!.Node.Children;
        models[0].Name = "../outside";
        models[1].Name = data["rooted"];
        var culture = CultureInfo.CurrentCulture;
        try
        {
            // With "/" as the decimal separator, a number formatted by the current culture would
            // add a folder to the path.
            CultureInfo.CurrentCulture = new("") { NumberFormat = { NumberDecimalSeparator = "/" } };
            game.Press(Key.D1);
            game.Step(5);
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }

        Assert.Equal(models.Count, Pictures.Length);
        Assert.All(Pictures, file => Assert.Matches(@"^captures[/\\]\w+\.\d{3}\.png$", Path.GetRelativePath(data.Path, file)));
    }

    [Fact]
    public void A_failed_write_is_reported()
    {
        // A file with the folder's name keeps the folder from being created.
        File.WriteAllText(data["captures"], "a file where the folder should be");

        game.Press(Key.Space);

        Assert.Contains(game.Lines, line => line.Level == LogLevel.Error && line.Text.Contains("was not saved"));
    }
}
