using System.Globalization;

namespace Florvane.Game;

public static class Screenshots
{
    const int LongestLabel = 80;

    /// <summary>Saves the screen as a PNG named after a label and the game time. A failure is logged as an error.</summary>
    public static void Save(string folder, string label = "")
    {
        // The label is the name of an object, and must not be able to lead out of the folder.
        string safe = string.Concat(label.Take(LongestLabel).Select(letter => char.IsLetterOrDigit(letter) ? letter : '_'));
        string file = Path.Combine(folder, safe + Time.Now.ToString("0.000", CultureInfo.InvariantCulture) + ".png");
        try
        {
            byte[] png = App.Photograph() ?? throw new IOException("Nothing is being drawn.");
            Directory.CreateDirectory(folder);
            File.WriteAllBytes(file, png);
            Log.Info($"Saved {file}");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{file} was not saved: {failure.Message}");
        }
    }
}
