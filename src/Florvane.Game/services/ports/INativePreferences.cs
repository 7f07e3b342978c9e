namespace Florvane.Game;

/// <summary>The bridge to the platform's own shared preferences, where the consent platform keeps its string.</summary>
public interface INativePreferences
{
    bool IsAvailable { get; }

    string GetString(string key, string fallback);
    int GetInt(string key, int fallback);
}
