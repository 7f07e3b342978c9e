/*
 * Turns a dictionary of strings and doubles into indented JSON and back, where Read answers null
 * both for no file and for bad content, so a caller that must tell them apart checks whether the
 * file exists.
 */
using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Florvane.Engine;

/// <summary>The form of a preference file: one flat object, from key to string or number.</summary>
static class PreferenceJson
{
    static readonly JsonWriterOptions Readable = new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>None when the file is missing or holds anything else.</summary>
    public static Dictionary<string, object>? Read(string path)
    {
        if (!Path.Exists(path)) return null;
        // A file that cannot be opened throws past the catch below, so it is not mistaken for one
        // with bad content.
        using var file = File.OpenRead(path);
        try
        {
            using var document = JsonDocument.Parse(file);
            Dictionary<string, object> values = [];
            foreach (var entry in document.RootElement.EnumerateObject())
                values[entry.Name] = entry.Value.ValueKind == JsonValueKind.String ? entry.Value.GetString()! : entry.Value.GetDouble();
            // A number too large for a double, such as 1e999, is read as infinity, which the JSON
            // writer would refuse, so the whole file is rejected.
            return values.Values.OfType<double>().All(double.IsFinite) ? values : null;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or FormatException)
        {
            return null;
        }
    }

    public static ReadOnlySpan<byte> Write(Dictionary<string, object> values)
    {
        var bytes = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(bytes, Readable))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values)
            {
                if (value is double number) json.WriteNumber(key, number);
                else json.WriteString(key, (string)value);
            }
            json.WriteEndObject();
        }
        // The writer hands over its last bytes when it is disposed, so the span is taken only
        // after its block.
        return bytes.WrittenSpan;
    }
}
