/*
 * Both getters pass their bridge call to Read, which gives back the caller's default when the
 * bridge is unavailable or anything throws.
 */
namespace Florvane.Game;

/// <summary>Reads the platform's shared preferences, and never throws.</summary>
public static class NativePreferences
{
    public static string GetString(string key, string valueDefault) =>
        Read(nameof(GetString), key, valueDefault, bridge => bridge.GetString(key, valueDefault));

    public static int GetInt(string key, int valueDefault) =>
        Read(nameof(GetInt), key, valueDefault, bridge => bridge.GetInt(key, valueDefault));

    static T Read<T>(string operation, string key, T valueDefault, Func<INativePreferences, T> read)
    {
        try
        {
            // The lookup of the service is inside the try as well, so a failure there also ends in
            // the default.
            if (App.Service<INativePreferences>() is { IsAvailable: true } bridge)
            {
                // Only this call differs between the types; the checks and the logging are shared.
                var value = read(bridge);
                Log.Info($"SharePref {key} : {value}");
                return value;
            }

            Log.Info("remainMemory nullllll");
        }
        catch (Exception exception)
        {
            Log.Error($"NativePreferences {operation} is error: {exception.GetBaseException()}\n{exception.StackTrace}");
        }

        return valueDefault;
    }
}
