using System.Globalization;

namespace Florvane.Game;

/// <summary>Reads remote configuration. A text of the wrong form throws a <see cref="FormatException"/>, which ends the reading.</summary>
public static class RemoteValues
{
    public static string Text(string key) => App.Service<IRemoteConfig>().GetText(key);

    /// <summary>A finite number: an endless or undefined interval would stop the thing that it times, or let it run at every chance.</summary>
    public static float Number(string key) =>
        float.TryParse(Text(key), NumberStyles.Float, CultureInfo.InvariantCulture, out float number) && float.IsFinite(number)
            ? number
            : throw WrongForm(key);

    public static int WholeNumber(string key) =>
        int.TryParse(Text(key), NumberStyles.Integer, CultureInfo.InvariantCulture, out int number) ? number : throw WrongForm(key);

    public static bool Boolean(string key) => Text(key).ToLowerInvariant() switch
    {
        "1" or "true" or "t" or "yes" or "y" or "on" => true,
        "0" or "false" or "f" or "no" or "n" or "off" or "" => false,
        _ => throw WrongForm(key),
    };

    static FormatException WrongForm(string key) => new($"The remote value \"{key}\" has the wrong form.");
}
