using System.Text.Json;

namespace Florvane.Content;

/// <summary>The optional JSON files that a developer may put in the data folder.</summary>
static class DataFiles
{
    static readonly JsonDocumentOptions Lenient = new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    /// <summary>The members of the file's one object; none when there is no file, or a malformed one.</summary>
    public static List<JsonProperty>? Read(string name)
    {
        if (App.DataFolder is not { } folder || !File.Exists(Path.Combine(folder, name))) return null;
        try
        {
            return [.. JsonElement.Parse(File.ReadAllText(Path.Combine(folder, name)), Lenient).EnumerateObject()];
        }
        catch (Exception problem) when (problem is JsonException or InvalidOperationException || Disk.Refused(problem))
        {
            Log.Notice($"{name} is not a readable JSON object; the defaults are used.");
            return null;
        }
    }
}
