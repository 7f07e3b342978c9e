using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Florvane.Content;

/// <summary>
/// Reads services.json. A member is either one of the <see cref="ServiceSettings"/>, or the name of a <see cref="LocalService"/> with
/// its behaviour: <c>{ "spreadsheetId": "abc", "interstitial": { "outcome": "noFill", "delay": 0.5 } }</c>.
/// </summary>
static class ServicesFile
{
    const string Name = "services.json";

    static readonly JsonSerializerOptions Options = new()
    {
        PropertyNameCaseInsensitive = true,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
    };

    /// <summary>Sets the behaviours and gives the settings. A bad value costs only itself.</summary>
    public static ServiceSettings Read(Switchboard switchboard)
    {
        if (DataFiles.Read(Name) is not { } members) return new();
        JsonObject settings = [];
        foreach (var member in members)
        {
            try
            {
                if (Enum.TryParse(member.Name, ignoreCase: true, out LocalService service))
                    switchboard.Behaviours[service] = Behaviour(member.Value);
                else
                    settings[member.Name] = Setting(member);
            }
            catch (JsonException)
            {
                Log.Notice($"{Name}: \"{member.Name}\" is unknown or has a value of the wrong form; the default is used.");
            }
        }
        return settings.Deserialize<ServiceSettings>(Options)!;
    }

    static ServiceBehaviour Behaviour(JsonElement value) =>
        value.Deserialize<ServiceBehaviour>(Options) is { Delay: >= 0 } behaviour ? behaviour : throw new JsonException();

    static JsonNode? Setting(JsonProperty member)
    {
        var value = JsonSerializer.SerializeToNode(member.Value);
        // Tried alone first, so that a bad value throws here and not when all are read together.
        var alone = new JsonObject { [member.Name] = value?.DeepClone() }.Deserialize<ServiceSettings>(Options)!;
        return IsAppKey(alone.MediationAppKey) ? value : throw new JsonException();
    }

    static bool IsAppKey(string key) => key.Length == 9 && key.All(char.IsAsciiHexDigit);
}
